using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Bench;

// The battle that is timed: all ten walk through the ship together, and frames come as fast as they can.
internal sealed partial class Voyage
{
    private const int WalkSeconds = 20;
    private const int MostFrames = 100_000;

    /// <summary>Whoever covers less than this share of a straight walk of that length was stuck.</summary>
    private const float LeastShareWalked = 0.5f;

    private readonly Samples frames = new(MostFrames);
    private readonly Samples steps = new(MostFrames);

    private void TimeWalk()
    {
        var hand = Deckhand.Hire();
        hand.PlanRoute();
        Order("plan");
        hand.IsWalking = true;
        Order("walk");

        PlayerData[] players = [.. BattleController.Players.Data];
        var places = players.Select(player => player.CharacterController.Object.Position).ToArray();
        var walked = new float[players.Length];
        var inSight = 0;
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var end = Clock.Time + WalkSeconds; Clock.Time < end && frames.Count < MostFrames;)
        {
            var (whole, step) = pilot.Frame();
            frames.Add(whole);
            steps.Add(step);
            for (var index = 0; index < players.Length; index++)
            {
                var place = players[index].CharacterController.Object.Position;
                walked[index] += Vector2.Distance(places[index], place);
                places[index] = place;
                inSight += Camera.Main!.View.Contains(place) ? 1 : 0;
            }
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        hand.IsWalking = false;
        Order("halt");

        if (walked.Count(length => length > LeastShareWalked * WalkSeconds * PlayerController.WalkingSpeed)
            <= Shipmates.Count)
            throw new BenchException($"Not all ten kept walking. They covered {string.Join(", ", walked)}.");

        if (!players.All(player => player.UserData.VisualInfo is { Hat: > ItemType.None, Pet: > ItemType.None }))
            throw new BenchException("Not all ten have a hat and a pet.");

        figures.Add(new("alloc_bytes_per_frame", (double)allocated / frames.Count, "on all threads", Limit: 8192));
        figures.Add(new("players_in_view", (double)inSight / frames.Count, "in the mean battle frame"));
    }

    private Figure[] AgainstFloor(double floor) =>
    [
        new("frame_vs_floor", frames.Median / floor, "frame_ms / floor_ms", Limit: 2),
        new("step_vs_floor", steps.Median / floor, "step_ms / floor_ms", Limit: 0.15),
        new("floor_ms", floor, "median frame of two bare full-screen pictures"),
        new("frame_ms", frames.Median, $"median of {frames.Count} battle frames"),
        new("frame_p99_ms", frames.Percentile(99), "their 99th percentile"),
        new("frame_worst_ms", frames.Worst, "the worst of them"),
        new("step_ms", steps.Median, "their median without the drawing"),
        new("step_p99_ms", steps.Percentile(99), "its 99th percentile"),
    ];
}
