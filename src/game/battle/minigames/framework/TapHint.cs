using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A hand that acts out a game's first move, from each opening until the player's first press.</summary>
public sealed class TapHint : Component
{
    private const string Hand = "hand";

    private static readonly Vector2 Fingertip = new(0.38f, 0.94f);

    /// <summary>A hand that taps a place in the play area or, given a distance, drags from there.</summary>
    public static SceneObject At(float x, float y, Vector2 dragBy = default) =>
        Ui.Group("hint", Ui.Picture(Hand, "minigames/hand").At(0, 0).Pivoted(Fingertip.X, Fingertip.Y).Turned(20))
            .At(x, y).With(new TapHint(), Animator.Playing(dragBy == default ? Tapping() : Dragging(dragBy)));

    protected override void OnEnable() => Object.Child(Hand).Active = true;

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            Object.Child(Hand).Active = false;
    }

    private static Clip Tapping() => new Clip(0.8f, loops: true)
        .Scale(Hand, (0, 1.1f), (0.25f, 0.85f), (0.8f, 1.1f))
        .MoveY(Hand, (0, -16), (0.25f, 0), (0.8f, -16));

    private static Clip Dragging(Vector2 by) => new Clip(1.6f, loops: true)
        .Scale(Hand, (0, 1.1f), (0.3f, 0.9f))
        .MoveX(Hand, (0.3f, 0), (1.3f, by.X))
        .MoveY(Hand, (0.3f, 0), (1.3f, by.Y))
        .Fade(Hand, (1.3f, 1), (1.6f, 0));
}
