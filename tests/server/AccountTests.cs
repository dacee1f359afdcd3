/*
 * Checks the server's accounts by sending requests as a guest: earning, buying, signing in, being
 * refused and collecting rewards. Each test makes guests of its own and judges the outcome by the
 * replies and by the record read back afterwards. Two tests send one request many times at once
 * and then count the tokens, so that a double payment shows in the sum. The expected sums start
 * from a new guest's 20 tokens and depend on the catalogue's prices and rewards, so a change to
 * those must be followed here.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Server.Tests;

/// <summary>A guest's books: keys, name, purchases and achievements.</summary>
public sealed class AccountTests : ServerTest
{
    private const int Helm = 11;
    private const int Antlers = 12;
    private const int PaperHat = 15;
    private const int Pet = 31;
    private const int Battles = 101;

    [Fact]
    public async Task A_guest_earns_buys_and_dresses_and_keeps_it_all_over_a_restart()
    {
        var guest = await Api.NewGuest();
        Assert.Matches("^[^@]{1,16}$", guest.Uid);
        Assert.Matches(@"^Sailor \d{4}$", (string)(await guest.Record())["data"]!["nick"]!);
        Assert.Equal(20, await guest.Tokens());

        foreach (var name in Names.Real)
        {
            await guest.Do("set", new { key = "nick", value = name });
            Assert.Equal(name, (string?)(await guest.Do("get", new { key = "nick" }))["value"]);
        }

        // The quote, semicolon and dashes would break a query that had the name pasted into it.
        await guest.Do("set", new { key = "nick", value = "O'Hara; --" });
        // The adverts are needed: three items at 10 tokens or more each cost at least 30, and a
        // guest starts with 20.
        for (var advert = 0; advert < 11; advert++)
            await guest.Do("token_add_ads");
        // The order matters below: the paper hat goes on last and takes the helm's place, while
        // the pet stays on.
        foreach (var id in new[] { Helm, Pet, PaperHat })
        {
            Assert.NotNull((await guest.Do("item_buy", new { id }))["user"]);
            await guest.Do("item_set", new { id, status = 1 });
        }

        await guest.Do("game_end", new { stats = new { g = 1, k = 2 } });
        await Restart(Settings);

        var again = await Api.SignIn(guest.GuestId, guest.GuestKey);
        Assert.Equal("O'Hara; --", (string?)(await again.Do("get", new { key = "nick" }))["value"]);
        // Read through the guest from before the restart, which must still be accepted beside the
        // new sign-in.
        var record = await guest.Record();
        // Compared as text, so the order of the members counts too: it follows the purchases 11,
        // 31, 15.
        Assert.Equal("""{"1":2,"11":1,"31":1,"15":1}""", record["items"]!.ToJsonString());
        Assert.Equal("""{"11":0,"31":1,"15":1}""", record["items_status"]!.ToJsonString());
    }

    [Fact]
    public async Task Keys_open_only_their_own_account_and_are_not_stored()
    {
        var (guest, other) = (await Api.NewGuest(), await Api.NewGuest());

        // Another guest's access key, then the guest's own sign-in key in place of an access key,
        // then no identity at all.
        await (guest with { AccessKey = other.AccessKey }).IsRefused("info");
        await (guest with { AccessKey = guest.GuestKey }).IsRefused("info");
        await (guest with { Uid = null!, AccessKey = null! }).IsRefused("room_list");
        foreach (var muid in new[] { guest.GuestId, "' OR 1=1 --" })
            Assert.NotNull((await Api.Post("get_profile.php", new { muid, mauth_key = other.GuestKey }))["error"]);

        // The server is shut down first, so that what it stored is read in its final state.
        await Server.DisposeAsync();
        var files = Directory.GetFiles(Settings.DataFolder);
        // Latin-1 turns every byte into one character, so binary files can be searched for plain
        // text.
        var stored = Encoding.Latin1.GetString([.. files.SelectMany(File.ReadAllBytes)]);
        // Shows that the search looks in the right place; in an empty folder the two checks after
        // it would pass unnoticed.
        Assert.Contains(guest.Uid, stored);
        Assert.DoesNotContain(guest.GuestKey, stored);
        Assert.DoesNotContain(guest.AccessKey, stored);
    }

    [Fact]
    public async Task A_refused_action_changes_nothing()
    {
        var guest = await Api.NewGuest();
        // Twenty octopuses are 40 UTF-16 units and are accepted, while 21 letters are refused
        // below, so the limit does not count units.
        await guest.Do("set", new { key = "nick", value = string.Concat(Enumerable.Repeat("🐙", 20)) });
        var before = (await guest.Record()).ToJsonString();
        (string Action, object? Data)[] refused =
        [
            ("set", new { key = "nick", value = "" }),
            ("set", new { key = "nick", value = new string('a', 21) }),
            ("set", new { key = "nick", value = "two\nlines" }),
            ("set", new { key = "nick", value = "\u202Enaed" }),
            ("set", new { key = "nick", value = "a\u2066b" }),
            ("set", new { key = "nick", value = "a\u2069" }),
            .. Names.Unclean.Select(text => $"a{text}b").Concat(Names.Blank)
                .Select(nick => ("set", (object?)new { key = "nick", value = nick })),
            ("set", new { key = "tokens", value = "999" }),
            ("item_buy", new { id = Antlers }),
            ("item_buy", new { id = 1 }),
            ("item_buy", new { id = "11" }),
            ("item_set", new { id = Helm, status = 1 }),
            ("item_set", new { id = 1, status = 1 }),
            ("achiv_add", new { id = Battles, cnt = -1 }),
            ("achiv_add", new { id = 603, cnt = 1 }),
            ("achiv_rwrd", new { id = Battles }),
            ("battle_end", new { won = true }),
            ("battle_end_add", null),
            ("game_end", new { stats = 3 }),
            ("getdata", new { data = "../accounts.db" }),
            ("give_tokens", null),
        ];

        // Some of these differ from an accepted request only in type or state: id "11" is a text
        // instead of a number, and the helm cannot be worn because this guest never bought it.
        foreach (var (action, data) in refused)
            await guest.IsRefused(action, data);

        Assert.Equal(before, (await guest.Record()).ToJsonString());
    }

    [Fact]
    public async Task A_purchase_sent_many_times_at_once_happens_once()
    {
        var guest = await Api.NewGuest();

        var replies = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => guest.Try("item_buy", new { id = Helm })));

        Assert.Single(replies, reply => reply["error"] is null);
        // The helm costs 10, so 20 tokens would pay for two; lack of money alone would not stop a
        // second purchase.
        Assert.Equal(10, await guest.Tokens());
    }

    [Fact]
    public async Task Each_reached_level_is_paid_once_even_after_a_reset()
    {
        var guest = await Api.NewGuest();
        var achievement = new { id = Battles };
        await guest.Do("achiv_add", new { id = Battles, cnt = 10 });
        var reachedAt = Clock.GetUtcNow().ToUnixTimeSeconds();
        // The minute tells the two additions apart: achiv_date must keep the time at which the
        // level was reached, not that of the later addition.
        Wait(60);
        await guest.Do("achiv_add", new { id = Battles, cnt = 1 });

        // Ten claims race for two reached levels, which pay 2 and 3 tokens.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => guest.Try("achiv_rwrd", achievement)));

        var record = await guest.Record();
        long Member(string name) => (long)record[name]![$"{Battles}"]!;
        Assert.Equal((11, 2, reachedAt), (Member("achiv"), Member("achiv_lvl"), Member("achiv_date")));
        Assert.Equal(20 + 2 + 3, await guest.Tokens());

        await guest.Do("x_achiv");
        Assert.Empty((await guest.Record())["achiv"]!.AsObject());
        await guest.Do("achiv_add", new { id = Battles, cnt = 10 });
        // The count is back at 10 after the reset, but both levels it reaches have already been
        // paid.
        await guest.IsRefused("achiv_rwrd", achievement);

        // Added to the 10 already there, this goes past the range of an int. The count must still
        // reach the last three levels, which pay 5, 10 and 20 and bring the total to 60.
        await guest.Do("achiv_add", new { id = Battles, cnt = int.MaxValue });
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => guest.Try("achiv_rwrd", achievement)));
        Assert.Equal(20 + 2 + 3 + 5 + 10 + 20, await guest.Tokens());
    }

    [Fact]
    public async Task The_catalogue_holds_everything_that_the_game_sells_and_counts()
    {
        var catalogue = await (await Api.NewGuest()).Do("getdata", new { data = "data.json" });
        JsonNode[] Entries(string name) => [.. catalogue[name]!.AsObject().Select(entry => entry.Value!)];
        // Prices are found by way of the item: the first thing an offer gives out decides the
        // slot, and the first thing it takes is the price.
        int[] Prices(string slot) =>
        [
            .. from offer in Entries("shop")
               where (string?)catalogue["items"]![$"{offer["out"]![0]!["id"]}"]!["slot"] == slot
               select (int)offer["in"]![0]!["cnt"]!,
        ];

        Assert.Equal(1 + 12 + 8 + 9, Entries("items").DistinctBy(item => (string?)item["#id"]).Count());
        Assert.Equal((12, 8), (Prices("hat").Length, Prices("pet").Length));
        Assert.All([.. Prices("hat"), .. Prices("pet")], price => Assert.InRange(price, 10, 40));
        Assert.Equal(Enumerable.Repeat(19, 6), Prices("emotion"));

        // Sizes of groups 1 to 7. They expand to (1, 1) to (1, 5), then (2, 1) and so on up to (7,
        // 12), and the catalogue must list its entries in that order.
        int[] groupSizes = [5, 5, 5, 2, 3, 2, 12];
        Assert.Equal(
            groupSizes.SelectMany((size, group) => Enumerable.Range(1, size).Select(number => (group + 1, number))),
            Entries("achiv").Select(entry => ((int)entry["grp"]!, (int)entry["grp_id"]!)));
        Assert.All(Entries("achiv"), entry =>
        {
            var levels = entry["l"].Deserialize<int[]>()!;
            // Holds only for strictly rising levels: 1, 3, 3 would lose its duplicate and differ.
            Assert.Equal(levels.Distinct().Order(), levels);
            Assert.Equal((5, 5), (levels.Length, entry["rwrd"]!.AsArray().Count));
        });
    }
}
