using Vantorel.Server;

namespace Vantorel.Playtest;

/// <summary>Tells from the counts at both ends when every relayed frame has arrived.</summary>
internal sealed class RelayWatch(RelayTraffic relay, IReadOnlyList<RunningGame> games)
{
    /// <summary>A frame that takes longer than this is taken to have died with its link.</summary>
    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(0.5);

    private long lost;

    public void AwaitQuiet()
    {
        Spin.Until(() => InFlight() <= lost, GiveUpAfter);

        // Lowered again when a frame that was given up on turns out to have been merely late.
        lost = InFlight();
    }

    private long InFlight()
    {
        // Each end's arrivals are read before the departures that cause them, so a frame is never missed in between.
        var (atGames, atRelay) = (games.Sum(game => game.Traffic.Received), relay.Received);
        return games.Sum(game => game.Traffic.Sent) - atRelay + relay.Sent - atGames;
    }
}
