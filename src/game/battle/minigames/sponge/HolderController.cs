using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tray. It holds the dirt, and leads the sponge to wherever it is touched.</summary>
public sealed class HolderController : Component, IPointerDownHandler, IDragHandler, IEndDragHandler
{
    private const float ApproachSeconds = 0.4f;

    private Minigame_T3_3 game = null!;
    private Tween? tween;

    private Body Sponge => game.Sponge;

    public void OnPointerDown(Pointer pointer)
    {
        StopApproach();
        tween = Tween.To(() => Sponge.Object.Position, Sponge.MovePosition, pointer.Position, ApproachSeconds)
            .Eased(Ease.Linear);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!Rect.ContainsPoint(pointer.Position))
            return;

        StopApproach();
        Sponge.MovePosition(pointer.Position);
    }

    public void OnEndDrag(Pointer pointer) => Sponge.Velocity = Vector2.Zero;

    protected override void OnCreate() => game = Object.FindAbove<Minigame_T3_3>()!;

    protected override void OnDisable() => StopApproach();

    private void StopApproach()
    {
        tween?.Stop();
        tween = null;
    }
}
