/*
 * Plays room histories through the API and the relay at once, since a step on one side shows on
 * the other: leaving by request closes the link, and a link that drops ends the membership. A
 * guest first joins by request, which holds a place, and then boards by connecting a link;
 * NewMember does the first step, Connect the second and Gather both. Rights over the room follow
 * its host, or its creator while the room still waits for them to board. Do expects a request to
 * succeed, IsRefused expects an error, and Try hands back the reply for the test to judge.
 */
using System.Text.Json.Nodes;
using Vantorel.Rules;

namespace Vantorel.Server.Tests;

/// <summary>Rooms from creation to their end, as the API and the relay see them together.</summary>
public sealed class RoomTests : ServerTest
{
    [Fact]
    public async Task A_room_outlives_its_first_host_and_goes_with_its_last_player()
    {
        var ann = await Api.NewGuest();
        var room = await ann.CreateRoom();
        Assert.Matches("^[A-Z]{6}$", room);
        // A new room stays off the list until its settings are written.
        Assert.Empty(await Listed(ann));
        await ann.Do("room_settings", new { room, sett = new { mp = 4, cc = "Ann" } });
        Assert.Equal([room], await Listed(ann));

        // Codes are accepted in lower case. Bob joins before Cat but connects after her: ids
        // follow the order of connecting, while members are listed in the order of joining.
        var (bob, cat) = (await NewMember(room.ToLowerInvariant()), await NewMember(room));
        var annLink = await Connect(room, ann);
        var catLink = await Connect(room, cat);
        var bobLink = await Connect(room, bob);
        Assert.Equal((0, 1, 2, 0), (annLink.Id, catLink.Id, bobLink.Id, bobLink.HostId));
        await cat.IsRefused("room_settings", new { room, sett = new { mp = 9 } });

        annLink.Dispose();
        foreach (var link in new[] { bobLink, catLink })
        {
            await link.Hears(Link.Gone, 0);
            await link.Hears(Link.NewMaster, catLink.Id);
        }

        Assert.Equal([bob.Uid, cat.Uid], await cat.Members(room));
        // Ann's dropped link already cost her the place, so leaving again and kicking her change
        // nothing and still succeed.
        await ann.Do("room_leave", new { room });
        await cat.Do("room_kick", new { room, kick_uid = ann.Uid });
        await cat.Do("room_settings", new { room, sett = new { @private = true } });
        // One bad value refuses the whole request, so private stays true and the room stays off
        // the list.
        await cat.IsRefused("room_settings", new { room, sett = new { mp = "many", @private = false } });
        Assert.Empty(await Listed(ann));

        await ann.Do("room_join", new { name = room });
        annLink = await Connect(room, ann);
        // Ids are reused: Ann takes the free 0 again, but the host remains Cat with id 1.
        Assert.Equal((0, catLink.Id), (annLink.Id, annLink.HostId));
        await ann.IsRefused("room_settings", new { room, sett = new { mp = 9 } });

        // The player connected longest takes over, not the one with the lowest id.
        await cat.Do("room_leave", new { room });
        await catLink.IsClosed();
        await annLink.Hears(Link.Gone, catLink.Id);
        await annLink.Hears(Link.NewMaster, bobLink.Id);

        await bob.Do("room_leave", new { room });
        await ann.Do("room_leave", new { room });
        await ann.IsRefused("room_info", new { room });
        await ann.IsRefused("room_join", new { name = room });
        await ann.Do("room_leave", new { room });
    }

    [Fact]
    public async Task A_rush_fills_a_room_exactly_and_costs_nobody_their_old_place()
    {
        var host = await Api.NewGuest();
        var room = await host.CreateRoom();
        await host.Do("room_settings", new { room, sett = new { mp = 4 } });
        var crowd = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Api.NewGuest()));
        var oldRooms = await Task.WhenAll(crowd.Select(guest => guest.CreateRoom()));

        var replies = await Task.WhenAll(crowd.Select(guest => guest.Try("room_join", new { name = room })));

        // The host fills one of the four places, so exactly 3 of the 12 simultaneous joins can
        // succeed.
        Assert.Equal(3, replies.Count(reply => reply["error"] is null));
        Assert.Equal(4, (await host.Members(room)).Length);
        // Each of the crowd was alone in their old room, so it ends if they moved and must still
        // exist if they were refused.
        foreach (var (reply, oldRoom) in replies.Zip(oldRooms))
        {
            var oldRoomIsGone = (await host.Try("room_info", new { room = oldRoom }))["error"] is not null;
            Assert.Equal(reply["error"] is null, oldRoomIsGone);
        }
    }

    [Fact]
    public async Task Those_still_loading_are_spared_and_awaited_for_30_seconds()
    {
        var host = await Api.NewGuest();
        var room = await host.CreateRoom();
        var (slow, absent) = (await NewMember(room), await NewMember(room));
        var kick = new { room, kick_uid = slow.Uid };

        // The host boards at 29.5 seconds and kicks at 29.9, while slow's place is still held: the
        // request succeeds but removes nobody. From a member who is not host it is refused.
        Wait(29.5);
        await Connect(room, host);
        Wait(0.4);
        await host.Do("room_kick", kick);
        await absent.IsRefused("room_kick", kick);
        Assert.Equal([host.Uid, slow.Uid, absent.Uid], await host.Members(room));

        // At exactly 30 seconds the two unused places lapse, while the host's, taken up half a
        // second before, stays.
        Wait(0.1);
        Assert.Equal([host.Uid], await host.Members(room));
        Assert.False(await Dial().Handshake(room, slow.Uid));
    }

    [Fact]
    public async Task A_joiner_who_comes_aboard_first_keeps_the_room_for_its_creator()
    {
        var creator = await Api.NewGuest();
        var room = await creator.CreateRoom();
        var (early, later) = (await NewMember(room), await NewMember(room));
        var earlyLink = await Connect(room, early);
        Assert.Equal(earlyLink.Id, earlyLink.HostId);

        // Longer than the creator took to create the room, and shorter than the relay waits on a silent link.
        Wait(12);
        // The creator's place is held for 30 seconds, so at 12 the kick is accepted without effect
        // and the creator can still connect.
        await early.Do("room_kick", new { room, kick_uid = creator.Uid });
        var creatorLink = await Connect(room, creator);
        // The creator connects second and takes over all the same, an exception to the rule that
        // the longest connected is host.
        Assert.Equal((1, 1), (creatorLink.Id, creatorLink.HostId));
        await earlyLink.Hears(Link.NewMaster, creatorLink.Id);
        await early.IsRefused("room_settings", new { room, sett = new { mp = 9 } });
        await creator.Do("room_settings", new { room, sett = new { mp = 9 } });

        // Only the first arrival is the creator's: after that the room is whoever's has been there longest.
        await creator.Do("room_leave", new { room });
        await earlyLink.Hears(Link.Gone, creatorLink.Id);
        await earlyLink.Hears(Link.NewMaster, earlyLink.Id);
        await creator.Do("room_join", new { name = room });
        var laterLink = await Connect(room, later);
        creatorLink = await Connect(room, creator);
        Assert.Equal((earlyLink.Id, earlyLink.Id), (laterLink.HostId, creatorLink.HostId));
    }

    [Fact]
    public async Task Until_its_creator_boards_nobody_else_deals_or_writes_the_room()
    {
        var creator = await Api.NewGuest();
        var room = await creator.CreateRoom();
        await creator.Do("room_settings", new { room, sett = new { mp = 3, cc = "Ann" } });
        var (early, other) = (await NewMember(room), await NewMember(room));
        var (earlyLink, otherLink) = (await Connect(room, early), await Connect(room, other));
        Assert.Equal(earlyLink.Id, otherLink.HostId);

        Wait(12);
        // Early is named host, yet a deal, kind 37 with a 1, is dropped until the creator has
        // boarded. The ping shows that the link stays.
        earlyLink.Send(37, 1, 0, 0, 0);
        await earlyLink.Pings(otherLink);
        var sett = new { @private = true, mp = 2, cc = "Eve", l = "de", mn = "Map2" };
        await early.IsRefused("room_settings", new { room, sett });
        // The creator may write settings without being aboard. Values left out of the request are
        // kept, so cc is still Ann, and s is 0 because the deal did not count.
        await creator.Do("room_settings", new { room, sett = new { mp = 4 } });
        var kept = (await other.Room(room))["sett"]!;
        Assert.Equal(
            (4, "Ann", false, 0), ((int)kept["mp"]!, (string?)kept["cc"], (bool)kept["private"]!, (int)kept["s"]!));
        Assert.Equal([room], await Listed(other));
        // This fourth member fits because the maximum is the creator's 4, not the earlier 3 or
        // early's 2.
        await NewMember(room);

        var creatorLink = await Connect(room, creator);
        foreach (var link in new[] { earlyLink, otherLink })
            await link.Hears(Link.NewMaster, creatorLink.Id);
        creatorLink.Send(37, 1, 0, 0, 0);
        await Task.WhenAll(earlyLink.Hears(37, 1, 0, 0, 0), otherLink.Hears(37, 1, 0, 0, 0));
    }

    [Fact]
    public async Task A_creator_who_leaves_before_boarding_and_comes_back_writes_nothing_until_they_are_host()
    {
        var creator = await Api.NewGuest();
        var room = await creator.CreateRoom();
        var (early, later) = (await NewMember(room), await NewMember(room));
        // Early and later keep the room alive while the creator is out. Rejoining gives back a
        // place but not the creator's claim.
        await creator.Do("room_leave", new { room });
        await creator.Do("room_join", new { name = room });

        // Nobody is aboard, and the room no longer waits for its creator: nobody speaks for it.
        foreach (var guest in new[] { creator, early })
        {
            await guest.IsRefused("room_settings", new { room, sett = new { mp = 9 } });
            await guest.IsRefused("room_kick", new { room, kick_uid = later.Uid });
        }

        // With no creator's claim left to wait for, the first to connect is host with full rights
        // at once.
        var earlyLink = await Connect(room, early);
        await early.Do("room_settings", new { room, sett = new { mp = 9 } });
        Assert.Equal(9, (int)(await creator.Room(room))["sett"]!["mp"]!);
        var creatorLink = await Connect(room, creator);
        Assert.Equal((earlyLink.Id, earlyLink.Id), (earlyLink.HostId, creatorLink.HostId));
        await creator.IsRefused("room_settings", new { room, sett = new { mp = 8 } });
    }

    [Fact]
    public async Task A_room_whose_creator_never_boards_passes_to_its_host_when_their_place_lapses()
    {
        // Ten seconds to connect let the creator's place lapse before 15 seconds of silence would
        // close the other two links.
        await Restart(Settings with { Limits = new ServerLimits { Connect = TimeSpan.FromSeconds(10) } });
        var creator = await Api.NewGuest();
        var room = await creator.CreateRoom();
        var (early, other) = (await NewMember(room), await NewMember(room));
        var (earlyLink, otherLink) = (await Connect(room, early), await Connect(room, other));

        // At 9.9 seconds the claim still stands, so early's deal is dropped and the settings are
        // refused. At 10 it lapses, and early, already named host, gains both rights without
        // connecting anew.
        Wait(9.9);
        earlyLink.Send(37, 1, 0, 0, 0);
        await earlyLink.Pings(otherLink);
        await early.IsRefused("room_settings", new { room, sett = new { cc = "Eve" } });

        Wait(0.1);
        Assert.Equal([early.Uid, other.Uid], await early.Members(room));
        await early.Do("room_settings", new { room, sett = new { cc = "Eve" } });
        earlyLink.Send(37, 1, 0, 0, 0);
        await otherLink.Hears(37, 1, 0, 0, 0);
    }

    [Fact]
    public async Task A_host_cannot_write_texts_that_mislead_the_room_list_nor_a_maximum_below_the_crew()
    {
        var host = await Api.NewGuest();
        var room = await host.CreateRoom();
        await NewMember(room);
        await NewMember(room);
        foreach (var name in Names.Real)
        {
            await host.Do("room_settings", new { room, sett = new { cc = name } });
            Assert.Equal(name, (string?)(await host.Room(room))["sett"]!["cc"]);
        }

        // The crew is three strong, counting members yet to connect, so a maximum of 3 passes here
        // and 2 is refused below.
        await host.Do("room_settings", new { room, sett = new { cc = "Анна ⚓ 船長", l = "de", mn = "Map1", mp = 3 } });
        var before = (await host.Room(room)).ToJsonString();

        foreach (var member in new[] { "cc", "l", "mn" })
        {
            foreach (var text in Names.Unclean)
            {
                // The text stands between two letters, so trimming the ends would not remove it,
                // and one member is sent at a time so that the error must name it.
                var sett = new Dictionary<string, string> { [member] = $"a{text}b" };
                var error = (string?)(await host.Try("room_settings", new { room, sett }))["error"];
                Assert.Equal($"The request's \"{member}\" is missing or not valid.", error);
            }
        }

        // A creator's name that is drawn as nothing would show in the list as nobody's.
        foreach (var blank in Names.Blank)
            await host.IsRefused("room_settings", new { room, sett = new { cc = blank } });

        await host.IsRefused("room_settings", new { room, sett = new { mp = 2 } });
        // Comparing the whole record shows that none of the refused requests left a trace.
        Assert.Equal(before, (await host.Room(room)).ToJsonString());
    }

    [Fact]
    public async Task A_nick_that_an_earlier_server_stored_is_shown_to_others_as_each_game_shows_it()
    {
        (string Stored, string Shown)[] nicks =
        [
            ("a\uFFFEb", "ab"),
            ("a\u2028b", "ab"),
            ("a\u200Fb", "ab"),
            ("\u200B", ShownText.DefaultName),
            ("\uFFFE", ShownText.DefaultName),
            ("\u202E\uE000", ShownText.DefaultName),
            ("Åsa 🐙", "Åsa 🐙"),
        ];
        var other = await Api.NewGuest();
        foreach (var (stored, shown) in nicks)
        {
            var owner = await Api.NewGuest();
            // The nick goes straight into the stored accounts, past the API, and before the room
            // is created. The settings written below leave cc out, so the shown name can come from
            // the nick alone.
            AccountsFile.StoreNick(Settings.DataFolder, owner.Uid, stored);
            var room = await owner.CreateRoom();
            await owner.Do("room_settings", new { room, sett = new { mp = 4 } });

            // The record names the creator as a game that cleans the nick itself would.
            Assert.Equal(shown, ShownText.Name(stored));
            Assert.Equal(shown, (string?)(await other.Room(room))["sett"]!["cc"]);
            Assert.Equal(shown, (string?)(await Listing(other, room))["sett"]!["cc"]);

            // The owner is not locked out by a name that no longer passes, and can choose one that does.
            var again = await Api.SignIn(owner.GuestId, owner.GuestKey);
            // The owner gets the stored text back unchanged; cleaning applies to what the room
            // shows.
            Assert.Equal(stored, (string?)(await again.Do("get", new { key = "nick" }))["value"]);
            await again.Do("set", new { key = "nick", value = "Ann" });
            Assert.Equal("Ann", (string?)(await other.Room(await again.CreateRoom()))["sett"]!["cc"]);
        }
    }

    [Fact]
    public async Task Dealing_shuts_the_room_and_earns_those_in_it_one_reward_each()
    {
        var (room, guests, links) = await Gather(3);
        var (host, loser, late) = (guests[0], guests[1], await Api.NewGuest());
        // Loading joins without connecting and guests[2] leaves before the deal, so neither counts
        // as being in the battle, and both are refused a reward below.
        var loading = await NewMember(room);
        await guests[2].Do("room_leave", new { room });
        await links[1].Hears(Link.Gone, 2);
        await host.IsRefused("battle_end", new { won = true });

        links[0].Send(37, 1, 0, 0, 0);
        await links[1].Hears(37, 1, 0, 0, 0);
        // The request is accepted, but s follows the deal and cannot be reset this way, so the
        // room stays shut.
        await host.Do("room_settings", new { room, sett = new { s = 0 } });
        Assert.Equal(1, (int)(await late.Room(room))["sett"]!["s"]!);
        await late.IsRefused("room_join", new { name = room });
        Assert.False(await Dial().Handshake(room, loading.Uid));

        await host.IsRefused("battle_end_add");
        await loading.IsRefused("battle_end", new { won = true });
        // Eight claims race and one may count, so the replies are left unjudged and the balance
        // decides.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => host.Try("battle_end", new { won = true })));
        Assert.Equal(22, await host.Tokens());
        // A 37 with a 0 afterwards brings the host no second claim, while loser can still make a
        // first one, even after leaving the room.
        links[0].Send(37, 0, 0, 0, 0);
        await links[1].Hears(37, 0, 0, 0, 0);
        await host.IsRefused("battle_end", new { won = true });
        await guests[2].IsRefused("battle_end", new { won = true });

        await loser.Do("room_leave", new { room });
        await loser.Do("battle_end", new { won = false });
        // The right to the addition outlives a restart, and eight racing requests take the host
        // from 22 to 26, one addition and no more.
        await Restart(Settings);
        foreach (var guest in new[] { host, loser })
            await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => guest.Try("battle_end_add")));
        Assert.Equal((26, 23), (await host.Tokens(), await loser.Tokens()));
    }

    private static async Task<IEnumerable<string?>> Listed(Guest guest) =>
        (await guest.Do("room_list"))["rooms"]!.AsArray().Select(room => (string?)room!["name"]);

    /// <summary>
    /// Single fails the test if the room is missing from the list or appears in it twice.
    /// </summary>
    private static async Task<JsonNode> Listing(Guest guest, string code) =>
        (await guest.Do("room_list"))["rooms"]!.AsArray().Single(room => (string?)room!["name"] == code)!;
}
