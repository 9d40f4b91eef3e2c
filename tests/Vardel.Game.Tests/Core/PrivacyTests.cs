/*
 * Fills a new data folder with saves, a log and a server's database, then checks on systems with
 * Unix file modes that neither the group nor others have any right to the folder or to anything in
 * it.
 */
using Microsoft.Extensions.Logging;
using Vardel.Desktop;
using Vardel.Server;

namespace Vardel.Tests;

public sealed class PrivacyTests
{
    /// <summary>
    /// Each right outside the owner's: a file of mode 600 leaves nothing under this mask, one of
    /// 644 leaves 044.
    /// </summary>
    private const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    [Fact]
    public void Another_user_of_the_computer_can_read_nothing_of_a_new_data_folder()
    {
        // Windows keeps a user's application data to him by rules of its own.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The folder does not exist yet, so the game has to make it, and its mode is the game's
        // own doing.
        using var game = new TestGame(new() { Adjust = setup => setup with { DataFolder = Path.Combine(setup.DataFolder, "new") } })
            .OnMap();
        var folder = Application.DataFolder;
        new FileLogger(Path.Combine(folder, DesktopGame.LogFile), TimeProvider.System).LogInformation("ChatClient: a line");
        using var server = new LocalNetwork(TimeProvider.System, ServerOptions.Private(Path.Combine(folder, "server.db")));
        server.Enrol("Сосед", "device", teamId: 1);

        // Listed while the server is still open, since its -wal file may go when the database
        // closes. The folder itself is added because the listing gives only what is inside.
        var entries = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder).ToList();

        // Without these two checks the loop could pass with no database or save among the entries.
        Assert.Contains(entries, entry => entry.EndsWith("server.db-wal", StringComparison.Ordinal));
        Assert.Contains(entries, entry => Path.GetFileName(Path.GetDirectoryName(entry)) == "saves");
        foreach (var entry in entries)
        {
            Assert.True((File.GetUnixFileMode(entry) & OthersMay) == 0, entry);
        }
    }
}
