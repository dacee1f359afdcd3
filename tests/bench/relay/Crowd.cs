using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Vantorel.Bench;

/// <summary>A hundred rooms of ten, who each send 60 moves a second for ten seconds and check what arrives.</summary>
internal sealed class Crowd
{
    private const int Rooms = 100;
    private const int Players = 10;
    private const int MovesPerSecond = 60;
    private const int Moves = 10 * MovesPerSecond;
    private const int Senders = 2;
    private const int ReadBytes = 4096;
    private const long Expected = (long)Rooms * Players * (Players - 1) * Moves;

    /// <summary>Delays are counted in steps of a tenth of a millisecond, up to ten seconds.</summary>
    private const int StepsPerMillisecond = 10;

    private static readonly TimeSpan Stragglers = TimeSpan.FromSeconds(10);

    private readonly int[] delays = new int[10_000 * StepsPerMillisecond];

    public static async Task<Figure[]> Measure(Harbour harbour)
    {
        var users = await harbour.NewUsers(Rooms * Players);
        var links = new List<Socket>();
        try
        {
            foreach (var room in users.Chunk(Players))
                links.AddRange(await harbour.OpenRoom(room));

            return await new Crowd().Run(links);
        }
        finally
        {
            links.ForEach(link => link.Dispose());
        }
    }

    /// <summary>Sends for one share of the players. Like real ones, they are spread evenly over a frame.</summary>
    private static void Send(List<Socket> links, int share, long start)
    {
        for (var number = 0; number < Moves; number++)
        {
            // A room's players come far apart, or the relay could pass their moves on in one piece.
            for (var turn = share; turn < links.Count; turn += Senders)
            {
                var due = 1000.0 * (number + (double)turn / links.Count) / MovesPerSecond;
                while (Samples.MillisecondsSince(start) < due)
                    Thread.Sleep(1);

                var (player, room) = Math.DivRem(turn, Rooms);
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

    private async Task<Figure[]> Run(List<Socket> links)
    {
        using var giveUp = new CancellationTokenSource();
        var receiving = Task.WhenAll(links.Select(link => Receive(link, giveUp.Token)));
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(Enumerable.Range(0, Senders).Select(
            share => Task.Factory.StartNew(() => Send(links, share, start), TaskCreationOptions.LongRunning)));

        var rate = Moves / Stopwatch.GetElapsedTime(start).TotalSeconds;
        giveUp.CancelAfter(Stragglers);
        var lost = Expected - (await receiving).Sum();
        return
        [
            new("relay_lost_frames", lost, $"lost or out of order, of {Expected} in {Rooms} full rooms", Limit: 0),
            new("relay_load_median_ms", Delay(percent: 50), "from one player to another in those rooms"),
            new("relay_load_p99_ms", Delay(percent: 99), "its 99th percentile"),
            new("relay_load_rate", rate, $"moves a second that each player managed to send, of {MovesPerSecond}"),
        ];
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
        var inOrder = 0;
        foreach (var move in moves)
        {
            if (move is not { IsSound: true, Sender: < Players })
                continue;

            inOrder += move.Number == due[move.Sender] ? 1 : 0;
            due[move.Sender] = move.Number + 1;
            var step = (int)(Samples.MillisecondsSince(move.SentAt) * StepsPerMillisecond);
            Interlocked.Increment(ref delays[Math.Clamp(step, 0, delays.Length - 1)]);
        }

        return inOrder;
    }

    private double Delay(int percent)
    {
        var (step, left) = (0, (long)delays.Sum() * percent / 100);
        while (step < delays.Length - 1 && (left -= delays[step]) >= 0)
            step++;

        return (step + 1.0) / StepsPerMillisecond;
    }
}
