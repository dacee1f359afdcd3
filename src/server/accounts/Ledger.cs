using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vantorel.Server.Accounts;

/// <summary>One request's transaction. Each hole of an interpolated statement is bound as a parameter.</summary>
internal sealed class Ledger(SqliteTransaction transaction)
{
    /// <summary>For changes outside the file that must happen only when those inside it did.</summary>
    public event Action? Committed;

    /// <returns>How many rows changed.</returns>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var row = command.ExecuteReader();
        var results = new List<T>();
        while (row.Read())
            results.Add(read(row));
        return results;
    }

    public void Commit()
    {
        transaction.Commit();
        Committed?.Invoke();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = new SqliteCommand { Connection = transaction.Connection, Transaction = transaction };
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            var name = $"$p{i}";
            command.Parameters.AddWithValue(name, statement.GetArgument(i) ?? DBNull.Value);
            names[i] = name;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        return command;
    }
}
