using Dapper;
using Microsoft.Data.Sqlite;

namespace Vardel.Server;

/// <summary>The server's SQLite database: one connection, used by one caller at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        connection = ConnectionTo(path);
        try
        {
            connection.Open();

            // With a write-ahead log, a commit that has returned survives a kill of the process without waiting for the disk.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
            Migrations.Apply(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Renames a database that cannot be read, so that an empty one takes its place.</summary>
    public static void SetAsideIfDamaged(string path, ILogger log)
    {
        if (File.Exists(path) && IsDamaged(path))
        {
            log.LogWarning("The database {File} is damaged and is set aside", Path.GetFileName(path));
            foreach (var file in new[] { path + "-wal", path + "-shm", path }.Where(File.Exists))
            {
                File.Move(file, file + ".bad", overwrite: true);
            }
        }
    }

    public List<T> Query<T>(string sql, object? parameters = null)
    {
        lock (gate)
        {
            return connection.Query<T>(sql, parameters).AsList();
        }
    }

    public T One<T>(string sql, object? parameters = null) => Query<T>(sql, parameters).Single();

    public void Execute(string sql, object? parameters = null)
    {
        lock (gate)
        {
            connection.Execute(sql, parameters);
        }
    }

    /// <summary>Runs several calls of this database so that all of them take effect or none, with nobody in between.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private static SqliteConnection ConnectionTo(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    private static bool IsDamaged(string path)
    {
        try
        {
            using var probe = ConnectionTo(path);
            return probe.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok";
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return true;
        }
    }
}
