/*
 * Runs statements on one connection, inside the given transaction if there is one. Execute, Scalar
 * and Rows build their commands through Command and dispose of them; Row goes through Rows.
 */
using Microsoft.Data.Sqlite;

namespace Drollmark.Tournaments.Store;

/// <summary>One unit of work on the database. Every value goes in as a parameter, never into the text of a statement.</summary>
internal sealed class Sql(SqliteConnection connection, SqliteTransaction? transaction)
{
    public int Execute(string statement, params (string Name, object? Value)[] values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    public T? Scalar<T>(string statement, params (string Name, object? Value)[] values)
    {
        using var command = Command(statement, values);
        // SQLite hands integers over as long, so the value is converted to T. Without a row, or on
        // NULL, an int? comes back as null but an int as 0.
        return command.ExecuteScalar() is { } found and not DBNull ? (T)Convert.ChangeType(found, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)) : default;
    }

    public List<T> Rows<T>(string statement, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// Reads the whole result first, then takes the first row that the reader function did not turn
    /// into null.
    /// </summary>
    public T? Row<T>(string statement, Func<SqliteDataReader, T?> read, params (string Name, object? Value)[] values) where T : class =>
        Rows(statement, read, values).FirstOrDefault(row => row is not null);

    private SqliteCommand Command(string statement, (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        // While the connection has a transaction open, a command that does not carry it fails.
        command.Transaction = transaction;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
