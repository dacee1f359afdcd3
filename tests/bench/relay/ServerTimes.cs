/*
 * Puts one server through three measurements, one after the other so that none disturbs the next.
 * Quiet compares a move's way through the relay with a bare echo, Logins times many callers
 * signing in, and Crowd fills the relay with rooms. The harbour lives until the last of them is
 * done.
 */
using System.Net.Sockets;

namespace Vantorel.Bench;

/// <summary>Measures a server of its own: the relay when quiet and when crowded, and signing in.</summary>
internal static class ServerTimes
{
    private const int WarmUpTrips = 500;
    private const int Trips = 1500;
    private const int Callers = 16;
    private const int LoginsEach = 200;

    public static IEnumerable<Figure> Measure(string folder)
    {
        using var harbour = new Harbour(folder);
        // Blocks until the figures are there, since returning earlier would dispose the harbour
        // under them.
        return Measure(harbour).GetAwaiter().GetResult();
    }

    private static async Task<Figure[]> Measure(Harbour harbour) =>
    [
        .. Quiet(await harbour.OpenRoom(await harbour.NewUsers(2))),
        await Logins(harbour),
        .. await Crowd.Measure(harbour),
    ];

    // Either way a move crosses loopback twice and another process once. The two take turns, each after a pause.
    private static Figure[] Quiet(Socket[] room)
    {
        using Socket speaker = room[0], listener = room[1];
        using var echo = Child.InRole(Echo.Role);
        using var mirror = Wire.Connect(int.Parse(echo.ReadLine()));
        Samples relayed = new(), echoed = new();
        // Trips -500 to -1 warm both paths up and are thrown away; 0 to 1499 are counted.
        for (var trip = -WarmUpTrips; trip < Trips; trip++)
        {
            // The echo answers on the connection that it was sent on, so the mirror is both ends
            // of its trip.
            var (viaRelay, viaEcho) = (Trip(speaker, listener), Trip(mirror, mirror));
            if (trip >= 0)
            {
                relayed.Add(viaRelay);
                echoed.Add(viaEcho);
            }
        }

        return
        [
            new("relay_vs_echo", relayed.Median / echoed.Median, "relay_ms / echo_ms", Limit: 2),
            new("relay_ms", relayed.Median, "median from one player to another in a quiet room"),
            new("echo_ms", echoed.Median, "median round trip of a bare TCP echo"),
        ];
    }

    private static double Trip(Socket from, Socket to)
    {
        Thread.Sleep(1);
        from.SendMove(new Move(sender: 0, number: 0));
        // The move carries the time of its own making, after the pause, so the sleep isn't part of
        // the result.
        return Samples.MillisecondsSince(to.ReceiveMove().SentAt);
    }

    private static async Task<Figure> Logins(Harbour harbour)
    {
        // Guests are registered before the watch starts, which leaves only the signing in to be
        // timed.
        var guests = await Task.WhenAll(Enumerable.Range(0, Callers).Select(_ => harbour.Register()));
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(guests.Select(async guest =>
        {
            for (var login = 0; login < LoginsEach; login++)
                await harbour.SignIn(guest);
        }));

        // 16 callers with 200 logins each make 3200, so four seconds would give 800 a second.
        var rate = Callers * LoginsEach / watch.Elapsed.TotalSeconds;
        return new Figure("logins_per_second", rate, $"{Callers} callers at once, each login synced to disk");
    }
}
