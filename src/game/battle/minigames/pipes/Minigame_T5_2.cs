using Tamsel.UI;

namespace Vantorel.Battle.UI.Minigames.T5_2;

/// <summary>Three hoses go into the gaps of their own length; then the pump is run until its gauge is full.</summary>
public sealed class Minigame_T5_2 : MiniGameBase
{
    internal const string PlayTrigger = "play";

    private const float SpringBackSeconds = 0.5f;

    private int count;

    /// <summary>The run has not finished.</summary>
    private bool isOn;

    public required TubeController[] Tubes { get; init; }

    /// <summary>The slot of each pipe.</summary>
    public required SceneObject[] Snaps { get; init; }

    /// <summary>The run switch while pipes are missing. It only springs back.</summary>
    public required Toggle Button { get; init; }

    /// <summary>The run switch once all pipes are in.</summary>
    public required Toggle ButtonActive { get; init; }

    public required SliderSmoother Progress { get; init; }

    /// <summary>The machine, of which a plugged pipe becomes a part.</summary>
    public required Animator Background { get; init; }

    /// <summary>Played on each pipe that is plugged.</summary>
    public required SceneObject Sparkles { get; init; }

    public float SnapDistance { get; init; } = 100;

    /// <summary>The seconds for which the pump must run.</summary>
    public float Duration { get; init; } = 3;

    private bool AllPlugged => count == Tubes.Length;

    /// <summary>Plugs a pipe at its own slot, sends it back from another's, and leaves it anywhere else.</summary>
    public void TubeEndDrag(TubeController tube)
    {
        var slot = tube.FirstNear(Snaps, SnapDistance);
        if (slot == tube.Index)
        {
            tube.Object.SetParent(Background.Object);
            tube.Object.Position = Snaps[slot].Position;
            Sparkles.PlayAt(tube.Object.Position);
            count++;
            ShowSwitch();
        }
        else if (slot >= 0)
        {
            tube.ResetState();
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, tube) in Tubes.Index())
        {
            tube.Index = index;
            tube.Init();
        }

        Button.Changed += OnDeadSwitch;
        ButtonActive.Changed += OnRunSwitch;
    }

    protected override void OnEnable()
    {
        (count, isOn, Progress.Value, Sparkles.Active) = (0, true, 0, false);
        ShowSwitch();
        Button.IsOn = ButtonActive.IsOn = false;

        // The game may have been closed before the switch sprang back.
        Button.Interactable = true;
        foreach (var tube in Tubes)
            tube.ResetState();
    }

    protected override void OnUpdate()
    {
        if (!isOn || !AllPlugged || !ButtonActive.IsOn)
            return;

        if (Progress.Value < 1)
        {
            Progress.Value = MathF.Min(1, Progress.Value + Clock.Delta / Duration);
            return;
        }

        isOn = false;
        RaiseDone(true);
    }

    private void ShowSwitch() => (Button.Object.Active, ButtonActive.Object.Active) = (!AllPlugged, AllPlugged);

    private void OnDeadSwitch(bool on)
    {
        if (on)
            StartRoutine(SpringBack());
    }

    private IEnumerator SpringBack()
    {
        Button.Interactable = false;
        yield return Wait.Seconds(SpringBackSeconds);
        Button.Interactable = true;
        Button.IsOn = false;
    }

    private void OnRunSwitch(bool on)
    {
        if (!on)
            return;

        foreach (var tube in Tubes)
            tube.Play(reset: false);
        Background.SetTrigger(PlayTrigger);
    }
}
