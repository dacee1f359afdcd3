using System.Text.Json.Nodes;
using Vantorel.Rules;
using Vantorel.Server.Catalogues;

namespace Vantorel.Server.Accounts;

/// <summary>A signed-in user's books, for the length of one request.</summary>
internal sealed partial class Account(Ledger ledger, string uid)
{
    private const int LongestNick = 20;
    private const int Level = 1;

    public string Uid => uid;

    public string Nick => ledger.Query($"SELECT nick FROM users WHERE uid = {uid}", row => row.GetString(0))[0];

    /// <summary>
    /// The nick as others are shown it, by the same rule as each game shows it. The file may hold one that an earlier
    /// server took under looser rules; its owner keeps it until they choose another, but nobody sees what the rule
    /// leaves out of it.
    /// </summary>
    public string ShownNick => ShownText.Name(Nick);

    private static Catalogue Catalogue => Catalogue.Shipped;

    public void Rename(string nick)
    {
        if (string.IsNullOrWhiteSpace(nick) || nick.EnumerateRunes().Count() > LongestNick)
            throw new RefusalException($"A name has 1 to {LongestNick} characters.");
        if (!ShownText.IsClean(nick))
            throw new RefusalException(
                "A name cannot hold control characters, line breaks, direction marks or noncharacters.");
        if (!ShownText.IsName(nick))
            throw new RefusalException("A name needs at least one character that can be seen.");
        ledger.Execute($"UPDATE users SET nick = {nick} WHERE uid = {uid}");
    }

    public void Count(string counter, int amount) => ledger.Execute($"""
        INSERT INTO statistics (uid, counter, total) VALUES ({uid}, {counter}, {amount})
        ON CONFLICT DO UPDATE SET total = total + excluded.total
        """);

    /// <summary>The user record that the game reads.</summary>
    public JsonObject ToJson()
    {
        var user = new JsonObject
        {
            ["info"] = new JsonObject { ["uid"] = uid, ["level"] = Level },
            ["data"] = new JsonObject { ["nick"] = Nick },
        };
        WriteItems(user);
        WriteAchievements(user);
        return user;
    }
}
