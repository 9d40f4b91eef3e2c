/*
 * Starts the game's own server through ChosenServer, with no address given, and checks what
 * happens when its database cannot be used. A file from a newer server refuses the run with an
 * exception, while a path that cannot hold a file lets the server start and is reported through
 * Unkept. WaitForAddress comes first in both tests, as the outcome is known only then.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>The server that the window's host starts inside the game.</summary>
public sealed class ChosenServerTests
{
    [Fact]
    public void A_database_that_the_own_server_cannot_open_refuses_the_run_and_names_the_file()
    {
        using var run = new TestEngine();
        var database = Path.Combine(run.Folder, "server.db");
        // Without pooling, disposing the connection really closes the file, so nothing of the
        // test's holds it when the server opens it.
        using (var newer = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            newer.Open();
            using var stamp = newer.CreateCommand();
            stamp.CommandText = "PRAGMA user_version = 1000";
            stamp.ExecuteNonQuery();
        }

        using var server = new ChosenServer(new LaunchOptions(run.Folder, null, Debug: false), NullLogger.Instance);
        var refusal = Assert.Throws<OwnServerException>(server.WaitForAddress);

        Assert.Equal((OwnServerTrouble.Database, database), (refusal.Trouble, refusal.DatabaseFile));
        Assert.Contains("written by a newer server", refusal.Message, StringComparison.Ordinal);
        Assert.Contains(database, refusal.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_own_server_tells_the_game_when_it_cannot_keep_its_data(bool isFolderInTheWay)
    {
        using var run = new TestEngine();
        var database = Path.Combine(run.Folder, "server.db");
        if (isFolderInTheWay)
        {
            // A folder with the database's name cannot be opened as a file.
            Directory.CreateDirectory(database);
        }

        using var server = new ChosenServer(new LaunchOptions(run.Folder, null, Debug: false), NullLogger.Instance);
        server.WaitForAddress();

        Assert.Equal(isFolderInTheWay ? new UnkeptServerData(database) : null, server.Unkept);
    }
}
