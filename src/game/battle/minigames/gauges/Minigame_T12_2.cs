using Tamsel;
using Vantorel.Battle.UI.Minigames.T12_2;
using static Vantorel.Battle.UI.Minigames.T12_2.TubeController;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Level the pressure: hold plus or minus under each gauge until all stand in their green bands.</summary>
public sealed class Minigame_T12_2 : MiniGameBase
{
    /// <summary>At least two.</summary>
    public required TubeController[] Tubes { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>How many gauges stand outside their band.</summary>
    public int TubesLeft => Tubes.Count(static tube => tube.CurrentValueRange != ValueRange.Green);

    protected override void OnEnable()
    {
        IsDone = false;
        TubeController[] dealt = [.. Tubes];
        dealt.Shuffle();
        foreach (var (turn, tube) in dealt.Index())
            tube.SetValue(turn switch { 0 => ValueRange.Green, 1 => ValueRange.Yellow, _ => ValueRange.Red });
    }

    // After the gauges' own step, so that the last one to arrive gets to light its lamp and settle.
    protected override void OnLateUpdate()
    {
        if (IsDone || TubesLeft > 0)
            return;

        IsDone = true;
        RaiseDone(true);
    }
}
