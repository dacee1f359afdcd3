using Tamsel.UI;

namespace Vantorel.Battle.UI.Minigames.T1_2;

/// <summary>
/// A course is drawn from buoy to buoy with a rubber band. A hazard, or pulling away from the next buoy, wipes it.
/// </summary>
public sealed class Minigame_T1_2 : MiniGameBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A rubber band of up to this length may point anywhere.</summary>
    private const float Slack = 70;

    private const float SailSeconds = 0.3f;

    /// <summary>The dot that the rubber band starts from, and so the number of drawn segments.</summary>
    private int index;

    /// <summary>The frame in which the current segment began.</summary>
    private long frameDrag;

    /// <summary>Each joins the dot of its own index to the next.</summary>
    public required SceneObject[] SolidLines { get; init; }

    public required SceneObject[] DotsCorrect { get; init; }

    public required SceneObject[] DotsWrong { get; init; }

    /// <summary>The rubber band.</summary>
    public required LineBetween WorkLine { get; init; }

    /// <summary>Sails to the last dot that was reached.</summary>
    public required SceneObject Ship { get; init; }

    /// <summary>Marks the dot to go to.</summary>
    public required SceneObject Beacon { get; init; }

    /// <summary>Played where the drawing went wrong.</summary>
    public required SceneObject Blot { get; init; }

    public float SnapDistance { get; init; } = 50;

    private bool IsDone => index >= SolidLines.Length;

    // The band is drawn after the pointer's events, so it is an old one for the first frames of a segment.
    private bool IsPulledAway
    {
        get
        {
            var band = WorkLine.EndPosition - WorkLine.Object.Position;
            var segment = DotsCorrect[index + 1].Position - DotsCorrect[index].Position;
            return Clock.Frame > frameDrag + 1 && band.Length() > Slack && Vector2.Dot(band, segment) <= 0;
        }
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (!IsDone)
            BeginSegment();
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsDone)
            return;

        if (TouchesWrongDot(pointer) || IsPulledAway)
            Wipe(pointer.Position);
        else if (Touches(pointer, DotsCorrect[index + 1]))
            Advance();
    }

    public void OnEndDrag(Pointer pointer) => WorkLine.Object.Active = false;

    protected override void OnEnable()
    {
        WorkLine.Object.Active = Blot.Active = false;
        Ship.Position = DotsCorrect[0].Position;
        ShowUpTo(0);
    }

    protected override void OnUpdate()
    {
        if (!WorkLine.Object.Active)
            return;

        (WorkLine.StartPos, WorkLine.EndPosition) = (DotsCorrect[index], Input.PointerPosition);
        WorkLine.Redraw();
    }

    private bool Touches(Pointer pointer, SceneObject dot) =>
        Vector2.Distance(pointer.Position, dot.Position) < SnapDistance;

    private bool TouchesWrongDot(Pointer pointer)
    {
        foreach (var dot in DotsWrong)
        {
            if (Touches(pointer, dot))
                return true;
        }

        return false;
    }

    private void BeginSegment() => (WorkLine.Object.Active, frameDrag) = (true, Clock.Frame);

    private void Advance()
    {
        WorkLine.Object.Active = false;
        ShowUpTo(index + 1);
        if (!IsDone)
            BeginSegment();
    }

    private void Wipe(Vector2 point)
    {
        if (!WorkLine.Object.Active)
            return;

        WorkLine.Object.Active = false;
        Blot.PlayAt(point);
        ShowUpTo(0);
    }

    private void ShowUpTo(int dot)
    {
        index = dot;
        foreach (var (segment, line) in SolidLines.Index())
            line.Active = segment < index;

        Tween.StopAll(Ship);
        Ship.MoveLocalTo(DotsCorrect[index].LocalPosition, SailSeconds);
        Beacon.Active = !IsDone;
        if (IsDone)
            RaiseDone(true);
        else
            Beacon.PlayAt(DotsCorrect[index + 1].Position);
    }
}
