namespace Vantorel.Battle.UI.Minigames;

/// <summary>Tune the radio: turn the knob, by hand or by button, until it rests on the marked sector.</summary>
public sealed class Minigame_T2_1 : MiniGameBase
{
    public const int TargetSector = 1;

    private const int PresentSector = -1;
    private const float StepSeconds = 0.5f;
    private const float SnapSeconds = 0.2f;
    private const float PulseSpeed = 3;

    /// <summary>The sector that the handle rests on or moves to.</summary>
    private int handleSectorIndex;

    /// <summary>Whether the handle is on its way, or the game is won.</summary>
    private bool isBusy;

    public required Image Highlight { get; init; }

    /// <summary>Each is turned as the handle is when it rests there.</summary>
    public required RectNode[] Sectors { get; init; }

    public required Handle Handle { get; init; }

    public required Button ButtonLeft { get; init; }

    public required Button ButtonRight { get; init; }

    /// <summary>Moves the handle to a sector or, for a negative one, by a shift. An instant move never wins.</summary>
    public void MoveHandle(int sectorIndex, int shift, float duration)
    {
        if (isBusy)
            return;

        var wanted = sectorIndex < 0 ? handleSectorIndex + shift : sectorIndex;
        handleSectorIndex = Math.Clamp(wanted, 0, Sectors.Length - 1);
        var angle = Sectors[handleSectorIndex].Object.LocalRotation;
        isBusy = duration > 0;
        if (isBusy)
            Handle.Object.TurnTo(angle, duration).Then(OnArrived);
        else
            Handle.Object.LocalRotation = angle;
    }

    /// <summary>Snaps the handle that was let go to the nearest sector.</summary>
    public void OnHandle()
    {
        var angle = AngleOf(Handle.Object);
        MoveHandle(Sectors.Index().MinBy(pair => MathF.Abs(AngleOf(pair.Item.Object) - angle)).Index, 0, SnapSeconds);
    }

    protected override void OnCreate()
    {
        ButtonLeft.Clicked += () => MoveHandle(PresentSector, -1, StepSeconds);
        ButtonRight.Clicked += () => MoveHandle(PresentSector, 1, StepSeconds);
    }

    protected override void OnEnable()
    {
        isBusy = false;
        MoveHandle(DrawIndex(Sectors.Length, except: TargetSector), 0, 0);
    }

    // A turn that went on in a closed game would win it unseen.
    protected override void OnDisable() => Tween.StopAll(Handle.Object);

    protected override void OnUpdate() => Highlight.Alpha = MathF.Abs(MathF.Sin(PulseSpeed * Clock.Time));

    private static float AngleOf(SceneObject node) => Maths.Wrap(node.LocalRotation, 360);

    private void OnArrived()
    {
        if (handleSectorIndex == TargetSector)
            RaiseDone(true);
        else
            isBusy = false;
    }
}
