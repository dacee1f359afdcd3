/*
 * Runs a timed search for three kinds of fish. Each time it is enabled ResetGame deals kinds to
 * bubbles and cards and starts the clock; bubbles then report clicks to OnBubbleClick while
 * OnUpdate counts down. Either can finish the round through End, and IsOn shuts both off
 * afterwards, so a deal has one outcome.
 */
namespace Vantorel.Battle.UI.Minigames;

/// <summary>Find the fish on the three cards among the bubbles before the time runs out.</summary>
public sealed class Minigame_T13_1 : MiniGameBase
{
    public const int Wanted = 3;

    private float timeStart;
    /// <summary>
    /// Null until a time has been shown, so the first one is always written.
    /// </summary>
    private int? secondsShown;

    public required Picture[] FishSprites { get; init; }
    public required Picture[] FishSpritesGreyscale { get; init; }
    public required FishBubbleController[] Bubbles { get; init; }
    public required FishTargetController[] Targets { get; init; }
    public Label TimeLabel { get; set; } = null!;
    public float Duration { get; set; } = 10;
    public bool IsOn { get; private set; } = true;

    /// <summary>Deals anew: three different kinds are wanted, and each swims in at least one bubble.</summary>
    public override void ResetGame()
    {
        (IsOn, timeStart) = (true, Clock.Time);
        // Places of the bubbles that will hold wanted fish. The set drops repeats, so the loop
        // draws until it has three different ones.
        var chosen = new HashSet<int>();
        while (chosen.Count < Wanted)
            chosen.Add(Dice.Range(0, Bubbles.Length));

        var wantedKinds = new HashSet<int>();
        foreach (var (place, bubble) in Bubbles.Index())
        {
            var kind = AnyKind();
            if (chosen.Contains(place))
            {
                // Draws again until the kind is new among the wanted ones, which needs at least
                // three kinds. The count has already grown by then, so the first one found goes to
                // card 0. Other bubbles keep any kind, even a wanted one.
                while (!wantedKinds.Add(kind))
                    kind = AnyKind();
                Targets[wantedKinds.Count - 1].Init(this, kind);
            }

            bubble.Init(this, kind);
        }
    }

    /// <param name="index">The kind of fish in the bubble.</param>
    public void OnBubbleClick(int index)
    {
        // Cards already found are passed over, so another fish of that kind counts for nothing.
        if (!IsOn || Array.Find(Targets, card => card.IsOn && card.Index == index) is not { } found)
            return;

        found.Done();
        if (!Targets.Any(card => card.IsOn))
            End(success: true);
    }

    protected override void OnEnable() => ResetGame();

    protected override void OnUpdate()
    {
        if (!IsOn)
            return;

        // Rounding first keeps a tiny shortfall from costing a second: 9.9996 becomes 10, while
        // 9.4 is cut to 9.
        var left = Duration - (Clock.Time - timeStart);
        if (left <= 0)
            End(success: false);
        else
            ShowTime((int)MathF.Round(left, digits: 3));
    }

    private int AnyKind() => Dice.Range(0, FishSprites.Length);

    /// <summary>
    /// Touches the label only when the whole second changes; 75 would read 01:15.
    /// </summary>
    private void ShowTime(int seconds)
    {
        if (seconds != secondsShown)
            (secondsShown, TimeLabel.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    private void End(bool success)
    {
        // Cleared before the report, so that a new deal made in answer to it stays on.
        IsOn = false;
        RaiseDone(success);
    }
}
