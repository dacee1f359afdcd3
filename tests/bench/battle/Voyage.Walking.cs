using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Bench;

// The battle that is timed: all ten walk through the ship together, and frames come as fast as they can. The floor is
// timed in the same window in spells between the battle's own, while everybody stands still, and each spell of the
// battle is held against the floor just before and after it: the machine's speed drifts, and so moves both alike.
internal sealed partial class Voyage
{
    private const int WalkSeconds = 20;
    private const int MostFrames = 100_000;

    /// <summary>Of the battle in game time, and of the floor in real time.</summary>
    private const float SpellSeconds = 0.25f;

    private const int Spells = (int)(WalkSeconds / SpellSeconds);

    /// <summary>More than a spell of either holds, so that timing one allocates nothing.</summary>
    private const int MostSpellFrames = 10_000;

    /// <summary>Whoever covers less than this share of a straight walk of that length was stuck.</summary>
    private const float LeastShareWalked = 0.5f;

    private readonly Samples frames = new(MostFrames);
    private readonly Samples steps = new(MostFrames);
    private readonly Samples floorFrames = new(MostFrames);
    private readonly Samples frameRatios = new(Spells);
    private readonly Samples stepRatios = new(Spells);

    private void TimeWalk()
    {
        var hand = Deckhand.Hire();
        hand.PlanRoute();
        Order("plan");
        var peakBeforeFloor = PeakMegabytes();
        using var floor = new Floor(pilot);
        hand.IsWalking = true;
        Order("walk");

        PlayerData[] players = [.. BattleController.Players.Data];
        var walkers = new Walkers(players);
        Samples spellFrames = new(MostSpellFrames), spellSteps = new(MostSpellFrames);
        Samples floorBefore = new(MostSpellFrames), floorAfter = new(MostSpellFrames);
        var floorAround = new Samples(2 * MostSpellFrames);
        var allocated = 0L;
        TimeFloor(floor, floorBefore);
        for (var spell = 0; spell < Spells && frames.Count < MostFrames; spell++)
        {
            var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            TimeSpell(walkers, spellFrames, spellSteps);
            allocated += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

            TimeFloor(floor, floorAfter);
            floorAround.Clear();
            floorAround.Add(floorBefore);
            floorAround.Add(floorAfter);
            frameRatios.Add(spellFrames.Median / floorAround.Median);
            stepRatios.Add(spellSteps.Median / floorAround.Median);
            (floorBefore, floorAfter) = (floorAfter, floorBefore);
        }

        hand.IsWalking = false;
        Order("halt");

        if (walkers.Walked.Count(length => length > LeastShareWalked * WalkSeconds * PlayerController.WalkingSpeed)
            <= Shipmates.Count)
            throw new BenchException($"Not all ten kept walking. They covered {string.Join(", ", walkers.Walked)}.");

        if (!players.All(player => player.UserData.VisualInfo is { Hat: > ItemType.None, Pet: > ItemType.None }))
            throw new BenchException("Not all ten have a hat and a pet.");

        // The floor's pictures are the benchmark's, and not the game's.
        var peak = Math.Max(peakBeforeFloor, PeakMegabytes() - floorMegabytes);
        figures.Add(new("peak_rss_mb", peak, "up to the end of the walk, with its server", Limit: 500));
        figures.Add(new("alloc_bytes_per_frame", (double)allocated / walkers.Frames, "on all threads", Limit: 8192));
        figures.Add(new("players_in_view", (double)walkers.InSight / walkers.Frames, "in the mean battle frame"));
    }

    /// <summary>
    /// Runs the battle for a spell of game time. Its first frame finds the caches cold after the floor's, and is not
    /// counted.
    /// </summary>
    private void TimeSpell(Walkers walkers, Samples spellFrames, Samples spellSteps)
    {
        spellFrames.Clear();
        spellSteps.Clear();
        var end = Clock.Time + SpellSeconds;
        pilot.Frame();
        walkers.Look();
        while (Clock.Time < end && frames.Count < MostFrames)
        {
            var (whole, step) = pilot.Frame();
            walkers.Look();
            frames.Add(whole);
            steps.Add(step);
            spellFrames.Add(whole);
            spellSteps.Add(step);
        }
    }

    /// <summary>
    /// The others stand still meanwhile as well. Until they have heard that, and once they have heard that they may go
    /// on, the others walk, and the host's time runs as theirs does.
    /// </summary>
    private void TimeFloor(Floor floor, Samples spell)
    {
        spell.Clear();
        Tell("pause");
        pilot.Aside(() => floor.Time(SpellSeconds, spell));
        Tell("resume");
        floorFrames.Add(spell);
    }

    private Figure[] AgainstFloor() =>
    [
        new("frame_vs_floor", frameRatios.Median, $"frame_ms / floor_ms, median of {Spells} spells", Limit: 2),
        new("step_vs_floor", stepRatios.Median, "step_ms / floor_ms, likewise", Limit: 0.15),
        new("floor_ms", floorFrames.Median, "median frame of two bare full-screen pictures"),
        new("frame_ms", frames.Median, $"median of {frames.Count} battle frames"),
        new("frame_p99_ms", frames.Percentile(99), "their 99th percentile"),
        new("frame_worst_ms", frames.Worst, "the worst of them"),
        new("step_ms", steps.Median, "their median without the drawing"),
        new("step_p99_ms", steps.Percentile(99), "its 99th percentile"),
    ];
}
