using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Vantorel.Bench;

/// <summary>
/// Rooms of ten, whose players each send 60 moves a second for ten seconds and check what arrives: a hundred of
/// them, then fifty more at a time for as long as the relay keeps up.
/// </summary>
internal sealed class Crowd(int rooms) : IDisposable
{
    private const int FullRooms = 100;
    private const int RoomStep = 50;
    private const int MostRooms = 1000;
    private const int Players = 10;
    private const int MovesPerSecond = 60;
    private const int Moves = 10 * MovesPerSecond;
    private const int ReadBytes = 4096;

    // Each sender's share stays small enough that it is never late with a move.
    private const int RoomsPerSender = 25;
    private const int FewestSenders = 2;

    /// <summary>Delays are counted in steps of a tenth of a millisecond, up to ten seconds.</summary>
    private const int StepsPerMillisecond = 10;

    private static readonly TimeSpan Stragglers = TimeSpan.FromSeconds(10);

    // One count each for the threads that receive, which would otherwise all write to the same few.
    private readonly ThreadLocal<int[]> delays = new(() => new int[10_000 * StepsPerMillisecond], trackAllValues: true);

    private int Senders => Math.Max(FewestSenders, rooms / RoomsPerSender);

    private long Expected => (long)rooms * Players * (Players - 1) * Moves;

    public static async Task<Figure[]> Measure(Harbour harbour)
    {
        var links = new List<Socket>();
        try
        {
            await Open(harbour, links, FullRooms);
            var full = await Carry(harbour, links, FullRooms);
            var held = full.IsHeld ? FullRooms : 0;
            while (held == links.Count / Players && held < MostRooms)
            {
                await Open(harbour, links, held + RoomStep);
                if ((await Carry(harbour, links, held + RoomStep)).IsHeld)
                    held += RoomStep;
            }

            if (held == 0 && (await Carry(harbour, links, RoomStep)).IsHeld)
                held = RoomStep;

            var due = (long)FullRooms * Players * (Players - 1) * Moves;
            return
            [
                new("relay_lost_frames", full.Lost, $"lost or out of order, of {due} in {FullRooms} full rooms", Limit: 0),
                new("relay_load_median_ms", full.Median, "from one player to another in those rooms"),
                new("relay_load_p99_ms", full.P99, "its 99th percentile"),
                new("relay_load_rate", full.Rate, $"moves a second that each player sent, of {MovesPerSecond}"),
                new("relay_load_cores", full.PlayerCores, "cores that the players kept busy meanwhile"),
                new("relay_server_cores", full.ServerCores, "cores that the server kept busy meanwhile"),
                new("relay_rooms_held", held, $"most full rooms, in steps of {RoomStep}, {Load.Held}"),
            ];
        }
        finally
        {
            links.ForEach(link => link.Dispose());
        }
    }

    public void Dispose() => delays.Dispose();

    /// <summary>Adds rooms until there are as many as asked for.</summary>
    private static async Task Open(Harbour harbour, List<Socket> links, int rooms)
    {
        var users = await harbour.NewUsers(rooms * Players - links.Count);
        var opened = new Socket[users.Length / Players][];
        await Parallel.ForAsync(0, opened.Length, async (room, _) =>
            opened[room] = await harbour.OpenRoom(users[(room * Players)..((room + 1) * Players)]));
        links.AddRange(opened.SelectMany(room => room));
    }

    /// <summary>Lets the first rooms send, and reports it on the error stream as it goes.</summary>
    private static async Task<Load> Carry(Harbour harbour, List<Socket> links, int rooms)
    {
        using var crowd = new Crowd(rooms);
        var load = await crowd.Run(harbour, links[..(rooms * Players)]);
        Console.Error.WriteLine($"  {load}");
        return load;
    }

    /// <summary>Sends for one share of the players. Like real ones, they are spread evenly over a frame.</summary>
    private void Send(List<Socket> links, int share, long start)
    {
        for (var number = 0; number < Moves; number++)
        {
            // A room's players come far apart, or the relay could pass their moves on in one piece.
            for (var turn = share; turn < links.Count; turn += Senders)
            {
                var due = 1000.0 * (number + (double)turn / links.Count) / MovesPerSecond;
                while (Samples.MillisecondsSince(start) < due)
                    Thread.Sleep(1);

                var (player, room) = Math.DivRem(turn, rooms);
                try
                {
                    links[room * Players + player].SendMove(new Move((byte)player, number));
                }
                catch (SocketException)
                {
                    // The relay has dropped this player, whose moves now count as lost.
                }
            }
        }
    }

    private async Task<Load> Run(Harbour harbour, List<Socket> links)
    {
        using var giveUp = new CancellationTokenSource();
        var (players, server) = (Environment.CpuUsage.TotalTime, harbour.ServerProcessorTime);
        var receiving = Task.WhenAll(links.Select(link => Receive(link, giveUp.Token)));
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(
            share => Task.Factory.StartNew(() => Send(links, share, start), TaskCreationOptions.LongRunning)));

        var elapsed = Stopwatch.GetElapsedTime(start);
        var playerCores = (Environment.CpuUsage.TotalTime - players) / elapsed;
        var serverCores = (harbour.ServerProcessorTime - server) / elapsed;
        giveUp.CancelAfter(Stragglers);
        var lost = Expected - (await receiving).Sum();
        var rate = Moves / elapsed.TotalSeconds;
        return new Load(rooms, lost, Delay(percent: 50), Delay(percent: 99), rate, playerCores, serverCores);
    }

    /// <returns>How many moves came, each straight after the one that its sender had sent before.</returns>
    private async Task<int> Receive(Socket link, CancellationToken giveUp)
    {
        var (buffer, due) = (new byte[ReadBytes], new int[Players]);
        var (filled, inOrder) = (0, 0);
        try
        {
            while (inOrder < (Players - 1) * Moves
                && await link.ReceiveAsync(buffer.AsMemory(filled), giveUp) is var count and > 0)
            {
                filled += count;
                inOrder += Check(MemoryMarshal.Cast<byte, Move>(buffer.AsSpan(0, filled)), due);
                buffer.AsSpan(filled - filled % Move.Length, filled % Move.Length).CopyTo(buffer);
                filled %= Move.Length;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException)
        {
            // What has not come by now is lost.
        }

        return inOrder;
    }

    private int Check(ReadOnlySpan<Move> moves, int[] due)
    {
        var (inOrder, counts) = (0, delays.Value!);
        foreach (var move in moves)
        {
            if (move is not { IsSound: true, Sender: < Players })
                continue;

            inOrder += move.Number == due[move.Sender] ? 1 : 0;
            due[move.Sender] = move.Number + 1;
            var step = (int)(Samples.MillisecondsSince(move.SentAt) * StepsPerMillisecond);
            counts[Math.Clamp(step, 0, counts.Length - 1)]++;
        }

        return inOrder;
    }

    private double Delay(int percent)
    {
        var counts = new long[delays.Value!.Length];
        foreach (var each in delays.Values)
        {
            for (var step = 0; step < counts.Length; step++)
                counts[step] += each[step];
        }

        var (at, left) = (0, counts.Sum() * percent / 100);
        while (at < counts.Length - 1 && (left -= counts[at]) >= 0)
            at++;

        return (at + 1.0) / StepsPerMillisecond;
    }
}
