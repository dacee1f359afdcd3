/*
 * Drives the relay through client links and checks what the other links in a room hear. Gather
 * yields a room's code, its guests and their links in the same order, so links[0] has id 0 and
 * starts as host. A frame is a length byte and a message, which opens with its kind and often the
 * sender's id. A dropped frame brings no answer, so a test follows it with one that must arrive.
 * Wait moves the server's clock, often in steps that end just short of a limit or exactly on it.
 */
namespace Vantorel.Server.Tests;

/// <summary>Whom the relay admits, what it passes on, and when it hangs up.</summary>
public sealed class RelayTests : ServerTest
{
    [Fact]
    public async Task Only_a_listed_user_is_admitted_and_only_once()
    {
        var (room, guests, links) = await Gather(2);
        var outsider = await Api.NewGuest();
        await outsider.CreateRoom();

        (string, string)[] refused = [(room, outsider.Uid), (room, guests[1].Uid), ("NOROOM", guests[1].Uid), (" ", " ")];
        // The outsider is in a room of their own and guests[1] is already connected, so a uid and
        // a code that both exist are not enough.
        foreach (var (code, uid) in refused)
            Assert.False(await Dial().Handshake(code, uid));

        await links[1].Pings(links[0]);
    }

    [Fact]
    public async Task Empty_frames_are_skipped_in_the_handshake_as_after_it()
    {
        var (room, _, links) = await Gather(1);
        var late = await NewMember(room);
        var link = Dial();

        Assert.True(await link.Handshake(room, late.Uid, emptyFrames: 2));
        Assert.Equal((1, 0), (link.Id, link.HostId));
        await links[0].Pings(link);
        await link.Pings(links[0]);
    }

    [Fact]
    public async Task Frames_reach_the_rest_of_the_room_whole_and_in_order()
    {
        var (_, _, links) = await Gather(3);
        var (_, _, elsewhere) = await Gather(2);
        var random = new Random(3);
        // The messages run from 2 to 255 bytes, the most one length byte can announce, and each is
        // filled with its own size so that a mix-up shows.
        var messages = Enumerable.Range(0, 254)
            .Select(size => (byte[])[32, 1, .. Enumerable.Repeat((byte)size, size)]).ToList();

        for (var rest = messages.SelectMany(Link.Frame).ToArray(); rest.Length > 0;)
        {
            var cut = Math.Min(random.Next(1, 600), rest.Length);
            links[1].Write(rest[..cut]);
            rest = rest[cut..];
        }

        foreach (var message in messages)
            await Task.WhenAll(links[0].Hears(message), links[2].Hears(message));
        await links[0].Pings(links[1]);
        await elsewhere[0].Pings(elsewhere[1]);
    }

    [Fact]
    public async Task Forged_frames_are_dropped_and_the_link_stays()
    {
        var (_, guests, links) = await Gather(2);
        var (host, other) = (links[0], links[1]);
        byte[] hostOnly = [37, 45, 47, 48, 54];
        byte[] nameless = [34, 35, 36, 51];

        // The host goes second: its frames of kind 37 count and can start a battle, which would
        // upset the refused battle_end after the other's turn.
        foreach (var (from, to, fromUid, toUid) in new[]
            { (other, host, guests[1].Uid, guests[0].Uid), (host, other, guests[0].Uid, guests[1].Uid) })
        {
            for (var kind = 0; kind <= byte.MaxValue; kind++)
            {
                var isAllowed = kind is >= 28 and <= 56 && (from == host || !hostOnly.Contains((byte)kind));
                // From the host, [45, 1, 200] is heard though it names the other, while [47, 1,
                // 200] is dropped, as 47 and 48 must carry the host's own id. From the other, both
                // kinds are dropped.
                var mayNameAnother = nameless.Contains((byte)kind) || kind is 37 or 45 or 54;
                (byte[] Message, bool IsHeard)[] sent = kind == Link.Greeting
                    ?
                    [
                        (Link.Greet(from.Id, $"{fromUid}@Ann"), true),
                        (Link.Greet(to.Id, $"{toUid}@Ann"), false),
                        (Link.Greet(from.Id, $"{toUid}@Ann"), false),
                        ([Link.Greeting, from.Id, 200], false),
                    ]
                    : [([(byte)kind, from.Id, 200], isAllowed), ([(byte)kind, to.Id, 200], isAllowed && mayNameAnother)];
                foreach (var (message, isHeard) in sent)
                {
                    from.Send(message);
                    if (isHeard)
                        await to.Hears(message);
                }
            }

            from.Send();
            from.Send(28);
            await from.Pings(to);
            if (from == other)
                await guests[1].IsRefused("battle_end", new { won = true });
        }
    }

    [Fact]
    public async Task A_greeting_is_heard_only_under_its_senders_own_user_id_and_in_its_whole_form()
    {
        const int LengthAt = 19;
        var (_, guests, links) = await Gather(3);
        var (greeter, uid) = (links[2], guests[2].Uid);
        var own = Link.Greet(greeter.Id, $"{uid}@{string.Concat(Enumerable.Repeat("船", 50))}");
        // Fifty characters of three UTF-8 bytes exceed the 127 that a single length byte holds, so
        // the length fills bytes 19 and 20, as the cuts below assume.
        Assert.True(own[LengthAt] > sbyte.MaxValue, "the identity's length takes two bytes");

        // The host would take the uid for the greeter's own, and expel whoever it names once the greeter leaves.
        byte[][] dropped =
        [
            Link.Greet(greeter.Id, $"{guests[1].Uid}@Ann"),
            Link.Greet(greeter.Id, $"{guests[0].Uid}@Ann"),
            Link.Greet(greeter.Id, $"{uid}x@Ann"),
            Link.Greet(greeter.Id, $"{uid[..^1]}@Ann"),
            Link.Greet(greeter.Id, uid),
            Link.Greet(greeter.Id, $"@{uid}@Ann"),
            Link.Greet(greeter.Id, ""),
            own[..^1],
            own[..(LengthAt + 1)],
            own[..LengthAt],
            [.. own[..LengthAt], 0xFF, 0xFF, 0x7F, .. own[(LengthAt + 2)..]],
        ];
        // The last forgery's length, FF FF 7F at seven bits a byte, announces 2,097,151 bytes, far
        // more than a frame can hold.
        foreach (var message in dropped)
            greeter.Send(message);
        greeter.Send(own);

        await Task.WhenAll(links[0].Hears(own), links[1].Hears(own));
        await greeter.Pings(links[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_kicked_player_hears_nothing_more_is_not_heard_and_never_becomes_host(bool byFrame)
    {
        // A kick through the API spares a new member for as long as the room would wait for one still loading.
        await Restart(Settings with { Limits = new ServerLimits { Connect = TimeSpan.FromSeconds(10) } });
        var (room, guests, links) = await Gather(3);
        var (host, kicked, third) = (links[0], links[1], links[2]);
        Wait(10);
        if (byFrame)
        {
            // The kick itself still reaches the kicked, whose game has to say why it is leaving.
            host.Send(47, 0, 1);
            await Task.WhenAll(kicked.Hears(47, 0, 1), third.Hears(47, 0, 1));
        }
        else
        {
            await guests[0].Do("room_kick", new { room, kick_uid = guests[1].Uid });
        }

        kicked.Send(31, 1);
        Assert.DoesNotContain(guests[1].Uid, await guests[0].Members(room));
        third.Send(32, 2, 1, 104, 105);
        await host.Hears(32, 2, 1, 104, 105);
        await third.Pings(host);
        // The kicked link is still open and older than the third's, yet it is passed over for
        // host.
        await guests[0].Do("room_leave", new { room });
        await third.Hears(Link.Gone, 0);
        await third.Hears(Link.NewMaster, 2);

        // Speaking just before the wait rules out the 15 seconds of silence as the cause of the
        // closing.
        kicked.Send(31, 1);
        Wait(5);
        await third.Hears(Link.Gone, 1);
        await kicked.IsClosed();
    }

    [Fact]
    public async Task A_handshake_has_5_seconds_and_silence_15()
    {
        var (stalled, slow) = (Dial(), Dial());
        stalled.Write([6, 65]);
        var (room, _, links) = await Gather(2);

        Wait(4.75);
        var guest = await Api.NewGuest();
        Assert.True(await slow.Handshake(await guest.CreateRoom(), guest.Uid));
        Wait(0.25);
        await stalled.IsClosed();

        // The clock goes from 5 to 14.75, where links[1] speaks, and on to 15, where links[0] has
        // been silent since 0 and is closed. The slow link last spoke at 4.75, so its guest stays
        // a member.
        Wait(9.75);
        await links[1].Pings(links[0]);
        Wait(0.25);
        await links[0].IsClosed();
        await links[1].Hears(Link.Gone, 0);
        Assert.Single(await guest.Members(room));
    }

    [Fact]
    public async Task Bursts_pass_but_a_flood_that_outlasts_three_seconds_closes_the_link()
    {
        var (_, _, links) = await Gather(2);
        void Send(int frames) => links[1].Write([.. Enumerable.Repeat(Link.Frame([31, 1]), frames).SelectMany(f => f)]);

        // A second with 1000 frames is within bounds. The first three exceed that, the 1000 starts
        // the count anew, three more exceed it, and the 1001 after the loop is the fourth in a
        // row, which closes the link.
        foreach (var frames in new[] { 5000, 1001, 1001, 1000, 1001, 1001, 1001 })
        {
            Send(frames);
            for (var heard = 0; heard < frames; heard++)
                await links[0].Hears(31, 1);
            Wait(1);
        }

        Send(1001);
        await links[1].IsClosed();
    }

    [Fact]
    public async Task A_flood_does_not_cost_a_slow_reader_its_link()
    {
        var (room, guests, links) = await Gather(2);
        byte[] flood = [.. Enumerable.Repeat(Link.Frame([31, 1]), 2_000_000).SelectMany(frame => frame)];
        var flooding = Task.Run(() => Record.Exception(() => links[1].Write(flood)));

        while ((await guests[0].Members(room)).Length == 2)
        {
            // Real time lets the relay read on before the clock steps. The flooder has to go
            // first, as links[0] is silent too and has 15 seconds.
            await Task.Delay(400);
            Wait(1);
        }

        Assert.Equal([guests[0].Uid], await guests[0].Members(room));
        await flooding;
    }

    [Fact]
    public async Task A_link_that_stops_reading_is_closed_and_the_others_miss_nothing()
    {
        var (room, guests, links) = await Gather(3);
        byte[] message = [32, 0, .. new byte[253]];

        var sent = 0;
        do
        {
            Assert.InRange(++sent, 0, 10_000);
            // A step every 900 frames stays below the flood limit, and 10,000 frames take 11
            // steps, too few for the silence limit to close the links that only listen.
            if (sent % 900 == 0)
                Wait(1);
            links[0].Send(message);
        }
        while (await links[1].Read() is [32, ..]);

        // A frame is 256 bytes with its length, so 1024 of them let links[2], which never reads,
        // fall 256 KiB behind before it is cut off.
        Assert.InRange(sent, 1024, 10_000);
        Assert.Equal([guests[0].Uid, guests[1].Uid], await guests[0].Members(room));
        // Each send was matched by one read, and the last read took a different frame, so one
        // message is still due.
        await links[1].Hears(message);
    }

    [Fact]
    public async Task Stopping_the_server_closes_the_links_without_a_word()
    {
        var (_, _, links) = await Gather(4);

        await Restart(Settings);

        await Task.WhenAll(links.Select(link => link.IsClosed()));
    }
}
