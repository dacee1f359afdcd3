/*
 * Keeps a user's progress in achievements, and the rewards already paid for them, in the ledger's
 * achievements table. Advancing and claiming both look up the standing with Find, change a copy
 * and store it with Put. Resetting updates the table directly, and WriteAchievements reports the
 * standings as JSON.
 */
using System.Text.Json.Nodes;
using Vantorel.Server.Catalogues;

namespace Vantorel.Server.Accounts;

internal sealed partial class Account
{
    /// <summary>
    /// Runs the query anew at each read, so a change made through Put shows in the next one.
    /// </summary>
    private List<Standing> Standings => ledger.Query(
        $"SELECT achievement, progress, paid_levels, reached_at FROM achievements WHERE uid = {uid} ORDER BY rowid",
        row => new Standing(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row[3] as long?));

    public void Advance(int achievementId, int steps, DateTimeOffset now)
    {
        var (achievement, standing) = Find(achievementId);
        // Adding as long makes the sum stop at int.MaxValue instead of wrapping round to a
        // negative number.
        var progress = (int)Math.Min((long)standing.Progress + steps, int.MaxValue);
        var reachedLevel = achievement.LevelAt(progress) > achievement.LevelAt(standing.Progress);
        // The date moves only when a level is crossed; steps within a level keep the old one.
        var reachedAt = reachedLevel ? now.ToUnixTimeSeconds() : standing.ReachedAt;
        Put(standing with { Progress = progress, ReachedAt = reachedAt });
    }

    public void ClaimNextLevel(int achievementId)
    {
        var (achievement, standing) = Find(achievementId);
        // PaidLevels is also the index of the next reward: with 1 paid and level 3 reached,
        // Rewards[1] is next. After a reset it can exceed the level, hence >=.
        if (standing.PaidLevels >= achievement.LevelAt(standing.Progress))
            throw new RefusalException("That achievement has no reward waiting.");

        AddTokens(achievement.Rewards[standing.PaidLevels]);
        Put(standing with { PaidLevels = standing.PaidLevels + 1 });
    }

    // What was paid stays on the books, or resetting would be a way to be paid twice.
    public void ResetAchievements() =>
        ledger.Execute($"UPDATE achievements SET progress = 0, reached_at = NULL WHERE uid = {uid}");

    /// <summary>
    /// A user without a row gets a standing of zeros, which Put then inserts.
    /// </summary>
    private (Achievement, Standing) Find(int id) => Catalogue.Achievements.TryGetValue(id, out var achievement)
        ? (achievement, Standings.Find(standing => standing.Id == id) ?? new Standing(id))
        : throw new RefusalException("There is no such achievement.");

    private void Put(Standing standing) => ledger.Execute($"""
        INSERT INTO achievements (uid, achievement, progress, paid_levels, reached_at)
        VALUES ({uid}, {standing.Id}, {standing.Progress}, {standing.PaidLevels}, {standing.ReachedAt})
        ON CONFLICT DO UPDATE
        SET progress = excluded.progress, paid_levels = excluded.paid_levels, reached_at = excluded.reached_at
        """);

    private void WriteAchievements(JsonObject user)
    {
        var progress = user["achiv"] = new JsonObject();
        var claimed = user["achiv_lvl"] = new JsonObject();
        var dates = user["achiv_date"] = new JsonObject();
        foreach (var standing in Standings)
        {
            if (standing.Progress == 0 || !Catalogue.Achievements.TryGetValue(standing.Id, out var achievement))
                continue;

            var name = $"{standing.Id}";
            progress[name] = standing.Progress;
            // After a reset, 3 paid levels with only level 1 reached again are reported as 1.
            claimed[name] = Math.Min(standing.PaidLevels, achievement.LevelAt(standing.Progress));
            if (standing.ReachedAt is { } date)
                dates[name] = date;
        }
    }

    /// <summary>How far the user has come with one achievement; the date is in seconds since 1970.</summary>
    private sealed record Standing(int Id, int Progress = 0, int PaidLevels = 0, long? ReachedAt = null);
}
