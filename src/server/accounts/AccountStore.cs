/*
 * Owns the single SQLite connection behind the accounts and creates its tables on opening. Work is
 * handed to TransactAsync, which waits for its turn, runs the work on a fresh ledger, commits and
 * then lets the next caller in. Since the connection is shared, nothing may touch it without
 * holding the turn.
 */
using Microsoft.Data.Sqlite;

namespace Vantorel.Server.Accounts;

/// <summary>The accounts file. Requests take turns at it, each in one transaction.</summary>
internal sealed class AccountStore : IDisposable
{
    private const string FileName = "accounts.db";

    // A full sync, because an answered purchase must outlast a power cut as well as a crash.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        BEGIN IMMEDIATE;
        CREATE TABLE IF NOT EXISTS users (
            uid            TEXT PRIMARY KEY,
            guest_id       TEXT NOT NULL UNIQUE,
            guest_key_hash BLOB NOT NULL,
            nick           TEXT NOT NULL,
            tokens         INTEGER NOT NULL CHECK (tokens >= 0),
            battle_bonus   INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS access_keys (
            id   INTEGER PRIMARY KEY,
            uid  TEXT NOT NULL REFERENCES users,
            hash BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS access_keys_by_user ON access_keys (uid);
        CREATE TABLE IF NOT EXISTS items (
            uid     TEXT NOT NULL REFERENCES users,
            product INTEGER NOT NULL,
            worn    INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (uid, product));
        CREATE TABLE IF NOT EXISTS achievements (
            uid         TEXT NOT NULL REFERENCES users,
            achievement INTEGER NOT NULL,
            progress    INTEGER NOT NULL,
            paid_levels INTEGER NOT NULL,
            reached_at  INTEGER,
            PRIMARY KEY (uid, achievement));
        CREATE TABLE IF NOT EXISTS statistics (
            uid     TEXT NOT NULL REFERENCES users,
            counter TEXT NOT NULL,
            total   INTEGER NOT NULL,
            PRIMARY KEY (uid, counter));
        COMMIT;
        """;

    /// <summary>
    /// One permit, because one connection cannot carry two transactions at once.
    /// </summary>
    private readonly SemaphoreSlim turn = new(1);
    private readonly SqliteConnection connection;

    private AccountStore(SqliteConnection connection) => this.connection = connection;

    public static AccountStore Open(string folder)
    {
        var connection = new SqliteConnection();
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
            // Without pooling, disposing the connection closes the file instead of keeping it open
            // for reuse.
            connection.ConnectionString =
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString;
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            return new AccountStore(connection);
        }
        catch (Exception e)
            when (e is SqliteException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            connection.Dispose();
            throw new ServerStartException($"The accounts in \"{folder}\" cannot be opened: {e.Message}", e);
        }
    }

    /// <summary>Keeps all that the work wrote, or nothing when it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<Ledger, T> work)
    {
        // The wait stays outside the try, so a wait that fails does not release a turn it never
        // took.
        await turn.WaitAsync();
        try
        {
            // If the work throws, disposing the uncommitted transaction rolls it back, and that
            // happens before the finally block passes the turn on.
            using var transaction = connection.BeginTransaction();
            var ledger = new Ledger(transaction);
            var result = work(ledger);
            // Handlers of the ledger's Committed event run inside this call, while the turn is
            // still held, so the next transaction sees their effects.
            ledger.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose()
    {
        // Lets a running transaction finish before its connection is closed.
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }
}
