/*
 * Carries out one action for a user, inside the transaction of the ledger it is given. Run
 * authenticates first, then picks the action by name and reads only the fields that action needs.
 * Actions that return data build their own object, and the rest go through Done. A refusal thrown
 * anywhere here leaves through the transaction, which discards what was already written.
 */
using System.Text.Json.Nodes;
using Vantorel.Server.Accounts;
using Vantorel.Server.Catalogues;
using Vantorel.Server.Rooms;

namespace Vantorel.Server.Api;

/// <summary>What a signed-in user can ask for.</summary>
internal sealed class ApiActions(RoomDirectory rooms, ServerSettings settings)
{
    /// <summary>
    /// Only these names are looked for in the statistics, so other members of the request are
    /// ignored and create no rows.
    /// </summary>
    private static readonly string[] Counters = ["g", "l", "gl", "i", "c", "k", "t"];

    public JsonObject Run(Ledger ledger, Fields request)
    {
        // Both fields are optional here so that a missing one gives the refusal to sign in again,
        // not a complaint about the field.
        var user = Guests.Authenticate(ledger, request.OptionalText("uid"), request.OptionalText("auth_key"));
        return request.Text("action") switch
        {
            "getdata" => GetCatalogue(request),
            "info" => new() { ["user"] = user.ToJson(), ["min_ver"] = settings.MinimumVersion.ToString() },
            "get" => GetNick(user, request),
            "set" => Done(() => SetNick(user, request)),

            "item_buy" => Buy(user, request),
            "item_set" => Done(() => user.SetWorn(request.Integer("id"), request.Integer("status", most: 1) == 1)),
            "token_add_ads" => Done(user.PayForAdvert),

            "achiv_add" => Done(() =>
                user.Advance(request.Integer("id"), request.Integer("cnt", least: 1), settings.Time.GetUtcNow())),
            "achiv_rwrd" => Done(() => user.ClaimNextLevel(request.Integer("id"))),
            "x_achiv" => Done(user.ResetAchievements),

            "battle_end" => Done(() => EndBattle(ledger, user, request.Flag("won"))),
            "battle_end_add" => Done(user.PayBattleBonus),
            "game_end" => Done(() => AddStatistics(user, request.Object("stats"))),

            "room_list" => new() { ["rooms"] = rooms.List() },
            "room_info" => new() { ["room"] = rooms.Describe(request.Text("room")) },
            "room_create" => new() { ["room"] = rooms.Create(user.Uid, user.ShownNick) },
            "room_join" => Done(() => rooms.Join(user.Uid, request.Text("name"))),
            "room_leave" => Done(() => rooms.Leave(user.Uid, request.Text("room"))),
            "room_kick" => Done(() => rooms.Kick(user.Uid, request.Text("room"), request.Text("kick_uid"))),
            "room_settings" => Done(() => rooms.Configure(user.Uid, request.Text("room"), request.Object("sett"))),

            _ => throw new RefusalException("The server does not know that action."),
        };
    }

    /// <summary>
    /// Runs the change and answers with an empty object, which tells the game that it succeeded. An
    /// exception from the change passes through, so no such answer is given.
    /// </summary>
    private static JsonObject Done(Action change)
    {
        change();
        return [];
    }

    private static JsonObject GetCatalogue(Fields request)
    {
        request.Expect("data", "data.json");
        return Catalogue.Shipped.ToJson();
    }

    private static JsonObject GetNick(Account user, Fields request)
    {
        request.Expect("key", "nick");
        return new JsonObject { ["value"] = user.Nick };
    }

    private static void SetNick(Account user, Fields request)
    {
        request.Expect("key", "nick");
        user.Rename(request.Text("value"));
    }

    private static JsonObject Buy(Account user, Fields request)
    {
        user.Buy(request.Integer("id"));
        // The record is read in the same transaction as the purchase, so it already shows the
        // lower balance and the new item.
        return new JsonObject { ["user"] = user.ToJson() };
    }

    private static void AddStatistics(Account user, Fields statistics)
    {
        // A counter that is absent or null is skipped, but one that is negative or not a 32-bit
        // integer refuses the request, and with it the counters added before it.
        foreach (var counter in Counters.Where(statistics.Has))
            user.Count(counter, statistics.Integer(counter));
    }

    /// <summary>
    /// Pays only while the room directory says a reward is owed, then marks it settled.
    /// </summary>
    private void EndBattle(Ledger ledger, Account user, bool won)
    {
        if (!rooms.IsOwedReward(user.Uid))
            throw new RefusalException("There is no battle to reward.");

        user.PayForBattle(won);
        // Settling waits for the commit, so a failed transaction leaves the reward still owed. The
        // handler runs before the next transaction gets its turn, so a repeated request finds the
        // reward settled and is not paid twice.
        ledger.Committed += () => rooms.SettleReward(user.Uid);
    }
}
