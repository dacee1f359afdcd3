namespace Vantorel.Battle.UI.Minigames.T5_2;

/// <summary>One length of hose. It is plugged exactly when it has left the parent that it started under.</summary>
public sealed class TubeController : DraggablePiece
{
    private static readonly string[] Animations = ["pipe_small_animation", "pipe_mid_animation", "pipe_big_animation"];

    private Minigame_T5_2 game = null!;

    public int Index { get; set; }

    /// <summary>The lowest height to which the pipe can be dragged.</summary>
    public required SceneObject Limit { get; init; }

    public required RigGraphic View { get; init; }

    public bool IsPlugged => Object.Parent != StartParent;

    protected override bool CanDrag => !IsPlugged;

    public void Init()
    {
        game = Object.FindAbove<Minigame_T5_2>()!;
        RememberStart();
    }

    public void ResetState()
    {
        ReturnToStart();
        View.Player.ClearTrack(0);
    }

    /// <param name="reset">Whether the animation stands still at its beginning.</param>
    public void Play(bool reset) => View.Player.Play(0, Animations[Index], loop: true).Speed = reset ? 0 : 1;

    // A pipe stays where it is dropped, so it must not leave the area in which it can be taken again.
    protected override Vector2 Constrain(Vector2 wanted)
    {
        var area = game.Background.Rect.WorldBox;
        return Vector2.Clamp(wanted, area.Min with { Y = Limit.Position.Y }, area.Max);
    }

    protected override void OnDropped() => game.TubeEndDrag(this);
}
