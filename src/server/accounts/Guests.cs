/*
 * Handles a guest's identity from first visit to each later request. Register creates the user
 * with a guest id and key, SignIn exchanges those for an access key, and Authenticate turns a uid
 * and access key into an Account. The keys are stored only as hashes, so a caller must pass on the
 * returned key or it is lost.
 */
using System.Security.Cryptography;

namespace Vantorel.Server.Accounts;

/// <summary>Makes guests, signs them in, and knows them again by their access keys.</summary>
internal static class Guests
{
    private const int StartingTokens = 20;
    private const int UidDigits = 12;
    private const int GuestIdDigits = 32;

    // Signing in again must not lock out a game that is still running, nor grow the file without end.
    private const int AccessKeysKept = 32;

    public static (string GuestId, string GuestKey) Register(Ledger ledger)
    {
        var uid = RandomNumberGenerator.GetHexString(UidDigits, lowercase: true);
        var guestId = RandomNumberGenerator.GetHexString(GuestIdDigits, lowercase: true);
        var guestKey = Keys.Create();
        // The upper bound is exclusive, so the number has four digits, 1000 to 9999. Nicks may
        // repeat.
        var nick = $"Sailor {Random.Shared.Next(1000, 10000)}";
        ledger.Execute($"""
            INSERT INTO users (uid, guest_id, guest_key_hash, nick, tokens)
            VALUES ({uid}, {guestId}, {Keys.Hash(guestKey)}, {nick}, {StartingTokens})
            """);
        return (guestId, guestKey);
    }

    public static (string Uid, string AccessKey) SignIn(Ledger ledger, string guestId, string guestKey)
    {
        // With no matching row the default tuple has a null uid and hash, so the uid must be
        // tested before the hash is used.
        var (uid, hash) = ledger.Query(
            $"SELECT uid, guest_key_hash FROM users WHERE guest_id = {guestId}",
            row => (row.GetString(0), (byte[])row[1])).SingleOrDefault();
        if (uid is null || !Keys.Matches(guestKey, hash))
            throw new RefusalException("This server does not know that guest.");

        var accessKey = Keys.Create();
        ledger.Execute($"INSERT INTO access_keys (uid, hash) VALUES ({uid}, {Keys.Hash(accessKey)})");
        // LIMIT -1 sets no limit and OFFSET skips the newest keys, so only older ones are deleted.
        // With 33 keys, the one with the lowest id goes.
        ledger.Execute($"""
            DELETE FROM access_keys WHERE id IN (
                SELECT id FROM access_keys WHERE uid = {uid} ORDER BY id DESC LIMIT -1 OFFSET {AccessKeysKept})
            """);
        return (uid, accessKey);
    }

    public static Account Authenticate(Ledger ledger, string? uid, string? accessKey)
    {
        // A null uid is bound as NULL, which equals no row, so the query is harmless before the
        // null checks below.
        var hashes = ledger.Query($"SELECT hash FROM access_keys WHERE uid = {uid}", row => (byte[])row[0]);
        if (uid is null || accessKey is null || !hashes.Any(hash => Keys.Matches(accessKey, hash)))
            throw new RefusalException("You are not signed in. Please start the game again.");
        return new Account(ledger, uid);
    }
}
