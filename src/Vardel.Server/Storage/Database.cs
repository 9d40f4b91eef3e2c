using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vardel.Server;

/// <summary>
/// The server's SQLite database: one connection that writes, used by one caller at a time, and a few that only read beside it.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotADatabase = 26;

    // With 300,000 accounts, counting one's place in his club's board or reading the board took long enough that the REST
    // requests and the storage thread, all waiting for the one connection, fell seconds behind; with four readers they were
    // still a second behind, as each waiting read held a thread of the pool.
    private static readonly int MaxReaders = Math.Max(4, Environment.ProcessorCount);

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly ConcurrentBag<SqliteConnection> readers = [];

    // A database in memory is the one connection's own, and a second would open another.
    private readonly string? readerSource;
    private readonly SemaphoreSlim free = new(MaxReaders);

    public Database(string path)
    {
        CreateForOwnerOnly(path);
        connection = ConnectionTo(path);
        try
        {
            connection.Open();

            // With a write-ahead log, a commit that has returned survives a kill of the process without waiting for the disk.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
            Migrations.Apply(connection);

            TryWriting(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        if (path != ServerOptions.InMemory)
        {
            readerSource = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString();
        }
    }

    /// <summary>The file that could not be written, when this database is a copy of it in memory that is lost at the end.</summary>
    public string? UnwritableFile { get; private init; }

    /// <summary>
    /// Opens a database whatever has befallen it: a damaged one gives way to an empty one, and on a full disk, or a file that
    /// may not be written, the server runs on a copy in memory. A shared server's keeper would rather be told, but a lone
    /// player must still be able to play.
    /// </summary>
    public static Database OpenAtAnyCost(string path, ILogger log)
    {
        try
        {
            SetAsideIfDamaged(path, log);
            return new Database(path);
        }
        catch (SqliteException fault)
            when (fault.SqliteErrorCode is SqliteReadOnly or SqliteIoError or SqliteFull or SqliteCannotOpen)
        {
            // Told only once the copy is made: a file that cannot be read either stops the start instead.
            var copy = CopyInMemory(path, isWriteProtected: fault.SqliteErrorCode == SqliteReadOnly);
            log.LogWarning("The database {File} cannot be written, so this run's changes will be lost", Path.GetFileName(path));
            return copy;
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

    /// <summary>
    /// Runs a query that only reads on a connection of its own, so that it never waits for the writes and waits for other
    /// reads only when all the readers are busy; with the write-ahead log it sees all that was committed before it began.
    /// </summary>
    public List<T> Read<T>(string sql, object? parameters = null)
    {
        if (readerSource is null || gate.IsHeldByCurrentThread)
        {
            return Query<T>(sql, parameters);
        }

        free.Wait();
        try
        {
            if (!readers.TryTake(out var reader) && !TryOpenReader(out reader))
            {
                return Query<T>(sql, parameters);
            }

            try
            {
                return reader.Query<T>(sql, parameters).AsList();
            }
            finally
            {
                readers.Add(reader);
            }
        }
        finally
        {
            free.Release();
        }
    }

    public T ReadOne<T>(string sql, object? parameters = null) => Read<T>(sql, parameters).Single();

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
            while (readers.TryTake(out var reader))
            {
                reader.Dispose();
            }

            connection.Dispose();
            free.Dispose();
        }
    }

    private bool TryOpenReader(out SqliteConnection reader)
    {
        reader = new SqliteConnection(readerSource);
        try
        {
            reader.Open();
            return true;
        }
        catch (SqliteException)
        {
            // The one connection serves what a reader cannot.
            reader.Dispose();
            return false;
        }
    }

    /// <summary>
    /// Makes a missing database file readable by its owner only, since it holds personal messages; SQLite gives the files
    /// beside it the same mode.
    /// </summary>
    private static void CreateForOwnerOnly(string path)
    {
        if (path == ServerOptions.InMemory || OperatingSystem.IsWindows() || Path.Exists(path))
        {
            return;
        }

        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            };
            new FileStream(path, options).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // SQLite meets the same obstacle and names it the way that its callers expect.
        }
    }

    /// <summary>
    /// Writes and takes the write back. SQLite opens a file that it may not write for reading only, and would say so only at
    /// the first write, which the start would then have taken for a success.
    /// </summary>
    private static void TryWriting(SqliteConnection connection)
    {
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        using var attempt = connection.BeginTransaction();
        connection.Execute($"PRAGMA user_version = {version}", transaction: attempt);
        attempt.Rollback();
    }

    private static SqliteConnection ConnectionTo(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    private static Database CopyInMemory(string path, bool isWriteProtected)
    {
        var copy = new Database(ServerOptions.InMemory) { UnwritableFile = path };
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            using var source = ConnectionTo(path);
            source.Open();
            if (!isWriteProtected)
            {
                // A lone reader needs no shared-memory file, for which there is no room. A file that may not be written is
                // opened for reading only, which cannot take that lock, and its readers share the memory file beside it.
                source.Execute("PRAGMA locking_mode = EXCLUSIVE");
            }

            source.BackupDatabase(copy.connection);
            Migrations.Apply(copy.connection);
        }

        return copy;
    }

    private static void SetAsideIfDamaged(string path, ILogger log)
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
