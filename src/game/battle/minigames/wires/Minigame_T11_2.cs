namespace Vantorel.Battle.UI.Minigames.T11_2;

/// <summary>Three wires hang down and three stand up. Each is stretched to the one of its own colour.</summary>
public sealed class Minigame_T11_2 : MiniGameBase
{
    private const int Colours = 3;
    private const float CheckDelay = 1;

    /// <summary>One row, then the other.</summary>
    private WireController[] wires = [];

    /// <summary>By colour; each is lit while its wires are joined.</summary>
    public required SceneObject[] Lamps { get; init; }

    public float ConnectDistance { get; init; } = 50;

    public IReadOnlyList<WireController> Wires => wires;

    /// <summary>Joins a released wire to its partner if their ends are close, and tells whether it did.</summary>
    public bool OnWireDragEnd(WireController wire)
    {
        var partner = wires.Single(other => other != wire && other.Index == wire.Index);
        if (Vector2.Distance(partner.ConnectionPoint.Position, wire.ConnectionPoint.Position) >= ConnectDistance)
            return false;

        wire.Connect(partner.Object.Position, hideTip: true);
        partner.Connect(wire.Object.Position, hideTip: false);
        partner.Object.BringToFront();
        wire.Object.BringToFront();
        Lamps[wire.Index].Active = true;
        StartRoutine(CheckLater());
        return true;
    }

    protected override void OnCreate()
    {
        wires = [.. Object.FindBelow<WireController>(includeInactive: true)];
        foreach (var wire in wires)
            wire.Init();
    }

    protected override void OnEnable()
    {
        IsWon = false;
        foreach (var lamp in Lamps)
            lamp.Active = false;

        int[] colours = [.. Enumerable.Range(0, Colours)];
        foreach (var row in wires.Chunk(Colours))
        {
            colours.Shuffle();
            foreach (var (wire, colour) in row.Zip(colours))
            {
                wire.ResetState(seconds: 0);
                wire.Index = colour;
            }
        }
    }

    private IEnumerator CheckLater()
    {
        yield return Wait.Seconds(CheckDelay);
        if (wires.All(wire => wire.IsConnected))
            WinOnce();
    }
}
