using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A bit of dirt. Once it is over the tray's edge it flies off and vanishes.</summary>
public sealed class ItemController : Component
{
    private const float LeaveSeconds = 0.7f;

    /// <summary>It flies as far as its speed would take it in this time.</summary>
    private const float CoastSeconds = 1f / 3;

    private Minigame_T3_3 game = null!;
    private RectNode holder = null!;
    private bool left;

    protected override void OnCreate()
    {
        game = Object.FindAbove<Minigame_T3_3>()!;
        holder = game.Holder.Rect;
    }

    protected override void OnUpdate()
    {
        if (left || holder.ContainsPoint(Object.Position))
            return;

        left = true;
        game.StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        var body = Object.Get<Body>();
        Object.MoveTo(Object.Position + body.Velocity * CoastSeconds, LeaveSeconds).Eased(Ease.OutCubic);
        Object.TurnTo(180, LeaveSeconds);
        Object.ScaleTo(0.5f, LeaveSeconds);
        Object.Get<Image>().ToAlpha(0, LeaveSeconds);
        Object.Get<Collider>().Enabled = body.Enabled = false;
        yield return Wait.Seconds(LeaveSeconds);

        Object.DestroyNow();
        game.Check();
    }
}
