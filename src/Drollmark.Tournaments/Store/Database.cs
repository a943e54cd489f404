using Microsoft.Data.Sqlite;

namespace Drollmark.Tournaments.Store;

/// <summary>
/// The service's state: one SQLite file in the data folder with a write-ahead log, synced at every commit, so that a kill loses nothing
/// that has been answered; or, with no folder, a database in memory. Several services may share one file; in one process, one
/// connection is used at a time.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "tournaments.db";

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string? folder)
    {
        string source = ":memory:";
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            source = Path.Combine(folder, FileName);
            Private(source);
        }

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();
        var sql = new Sql(connection, null);
        if (folder is not null)
            sql.Scalar<string>("PRAGMA journal_mode = WAL");
        sql.Execute("PRAGMA synchronous = FULL");
        sql.Execute("PRAGMA busy_timeout = 10000");
        Write(Schema.Create);
    }

    public T Read<T>(Func<Sql, T> work)
    {
        lock (gate)
            return work(new Sql(connection, null));
    }

    /// <summary>Runs the work in a transaction that holds the write lock from its start, and commits it.</summary>
    public T Write<T>(Func<Sql, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = work(new Sql(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<Sql> work) => Write(sql =>
    {
        work(sql);
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // The file holds the service's private key: only its owner may read it. SQLite gives its log files the same mode.
    private static void Private(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        using (File.Create(path))
        {
        }

        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
