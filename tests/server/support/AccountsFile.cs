using Microsoft.Data.Sqlite;

namespace Vantorel.Server.Tests.Support;

/// <summary>The server's file of accounts, written behind its back as an earlier server may have left it.</summary>
internal static class AccountsFile
{
    public static void StoreNick(string dataFolder, string uid, string nick)
    {
        var file = Path.Combine(dataFolder, "accounts.db");
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE users SET nick = $nick WHERE uid = $uid";
        command.Parameters.AddWithValue("$nick", nick);
        command.Parameters.AddWithValue("$uid", uid);
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
