using Vantorel.Server.Relay;
using Vantorel.Server.Rooms;

namespace Vantorel.Server.Tests;

/// <summary>What a room's frames wait for while the directory and the other rooms are busy.</summary>
public sealed class RoomDirectoryTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly StallingClock clock = new();
    private readonly RoomDirectory rooms;

    public RoomDirectoryTests() => rooms = new RoomDirectory(new ServerLimits(), clock);

    [Fact]
    public async Task A_room_passes_frames_on_while_the_directory_or_another_room_is_held()
    {
        var (first, second) = (Open("ann", "bob"), Open("cat", "dan"));

        // A join keeps the directory's lock while it reads the clock.
        var joining = await clock.Stall(() => rooms.Join("eve", first.Host.Room.Code));
        try
        {
            await Task.WhenAll(first.Passes(rooms), second.Passes(rooms)).WaitAsync(Patience);
        }
        finally
        {
            clock.LetGo();
        }

        await joining.WaitAsync(Patience);

        var (holding, letGo) = (new SemaphoreSlim(0), new ManualResetEventSlim());
        var holder = Task.Factory.StartNew(
            () =>
            {
                using (first.Host.Room.Gate.EnterScope())
                {
                    holding.Release();
                    letGo.Wait();
                }
            },
            TaskCreationOptions.LongRunning);
        await holding.WaitAsync();
        var waiting = Task.Run(() => first.Passes(rooms));
        try
        {
            await second.Passes(rooms).WaitAsync(Patience);
            Assert.False(waiting.IsCompleted, "a frame passed while its room was held");
        }
        finally
        {
            letGo.Set();
        }

        await Task.WhenAll(holder, waiting).WaitAsync(Patience);
    }

    private Pair Open(string host, string guest)
    {
        var code = (string)rooms.Create(host, host)["name"]!;
        rooms.Join(guest, code);
        var heard = new RelayTraffic();
        return new Pair(Admit(code, host, new RelayTraffic()), Admit(code, guest, heard), heard);
    }

    private Player Admit(string code, string uid, RelayTraffic traffic) =>
        rooms.Admit(code, uid, new Outbox(new ServerLimits().BacklogBytes, traffic))!;

    /// <summary>A host and a guest, and what was queued for the guest.</summary>
    private sealed record Pair(Player Host, Player Guest, RelayTraffic Heard)
    {
        private const byte Move = 28;

        /// <summary>A move from the host, forwarded on a thread of its own, reaches the guest.</summary>
        public Task Passes(RoomDirectory rooms) => Task.Run(() =>
        {
            var before = Heard.Sent;
            rooms.Forward(Host, [2, Move, Host.Id]);
            Assert.Equal(before + 1, Heard.Sent);
        });
    }
}
