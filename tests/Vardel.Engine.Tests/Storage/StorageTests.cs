/*
 * Checks that saves survive kills, damaged files, blocked writes and missing files, and that a
 * data folder serves one game at a time. Tests write through Preferences or SaveFolder.Current,
 * then spoil the files on disk directly, often by putting a folder where a file should go.
 * Run.Kill or run.Restart brings the game up again on the same folder, after which the tests read
 * what was recovered and what was reported.
 */
namespace Vardel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestEngine run = new();

    private string PreferencesPath => Path.Combine(run.Folder, "saves", Preferences.FileName);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"money\":{\"Int\":")]
    [InlineData("\u0001\u00ff\u0000 noise")]
    public void A_damaged_file_is_set_aside_and_only_the_last_write_is_lost(string damage)
    {
        SaveMoney(1);
        // The second save keeps the first as the previous copy, which is what recovery falls back
        // to.
        SaveMoney(2);
        File.WriteAllText(PreferencesPath, damage);

        run.Kill();

        Assert.Equal(1, Preferences.GetInt("money"));
        // The damaged text is preserved beside the file under .bad and not thrown away.
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".bad"));
        Assert.True(SaveFolder.Current.HasDamagedFile);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_made_good_by_the_next_flush()
    {
        SaveMoney(1);
        var whole = File.ReadAllText(PreferencesPath);
        // A folder at the temporary file's path makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".tmp");

        SaveMoney(2);
        Assert.True(SaveFolder.Current.HasFailedWrite);
        Assert.Equal(whole, File.ReadAllText(PreferencesPath));

        obstacle.Delete();
        // Restart, unlike Kill, ends the run in order, so the value still held in memory is
        // flushed now that the way is clear.
        run.Restart();
        Assert.Equal(2, Preferences.GetInt("money"));
    }

    /// <summary>
    /// A write blocked at the journal loses the whole frame. Once the journal is written, a block
    /// at a later file does no harm, because the next start completes the frame from it.
    /// </summary>
    [Theory]
    [InlineData("journal", false)]
    [InlineData(Preferences.FileName, true)]
    [InlineData("sofa", true)]
    public void What_one_frame_saves_survives_a_kill_whole_or_not_at_all(string reachedFile, bool isKept)
    {
        SaveMoney(500);
        SaveFolder.Current.Write("offer", [1]);
        var obstacle = Directory.CreateDirectory(Path.Combine(run.Folder, "saves", reachedFile + ".tmp"));
        // Posted work runs inside the step, so its three changes are saved together as one frame.
        run.Engine.Post(() =>
        {
            SaveMoney(0);
            SaveFolder.Current.Write("sofa", [1]);
            SaveFolder.Current.Delete("offer");
        });

        run.Step();
        obstacle.Delete();
        run.Kill();

        Assert.Equal(isKept ? 0 : 500, Preferences.GetInt("money"));
        // The new file and the deletion must share the fate of the money: all applied or none.
        Assert.Equal((isKept, !isKept), (SaveFolder.Current.Exists("sofa"), SaveFolder.Current.Exists("offer")));
        // A later save must outlast another kill, so a journal left from the earlier frame may not
        // be applied over it.
        SaveMoney(7);
        run.Kill();
        Assert.Equal(7, Preferences.GetInt("money"));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_previous_copy()
    {
        SaveFolder.Current.Write("activity", [1]);
        // The second write leaves a previous copy, which the deletion must take away too or Read
        // would recover it.
        SaveFolder.Current.Write("activity", [2]);

        SaveFolder.Current.Delete("activity");

        Assert.Null(SaveFolder.Current.Read("activity", bytes => bytes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_gone_from_its_place_comes_back_from_its_previous_copy_and_is_reported(bool isFolderInItsPlace)
    {
        SaveFolder.Current.Write("level", [10]);
        SaveFolder.Current.Write("level", [11]);
        var path = Path.Combine(run.Folder, "saves", "level");
        // Only the newest version, 11, is removed; the previous copy with 10 stays. The second
        // case also blocks the place with a folder.
        File.Delete(path);
        if (isFolderInItsPlace)
        {
            Directory.CreateDirectory(path);
        }

        run.Kill();

        Assert.Equal([10], SaveFolder.Current.Read("level", bytes => bytes));
        Assert.Equal(["level"], SaveFolder.Current.RolledBack);
        Assert.Empty(SaveFolder.Current.Lost);
    }

    [Theory]
    [InlineData("saves/level")]
    [InlineData("saves/level.tmp")]
    [InlineData("saves/level.bak")]
    [InlineData("saves")]
    public void What_stands_in_the_way_of_a_save_is_named(string obstacle)
    {
        SaveFolder.Current.Write("level", [10]);
        // Two writes put both the file and its previous copy in place, so the third has to pass
        // through each path that a row blocks.
        SaveFolder.Current.Write("level", [11]);
        var saves = Path.Combine(run.Folder, "saves");
        if (obstacle == "saves")
        {
            Directory.Delete(saves, recursive: true);
            File.WriteAllText(saves, "");
        }
        else
        {
            // File.Delete does nothing when the file is absent, as it may be for the temporary
            // one.
            File.Delete(Path.Combine(run.Folder, obstacle));
            Directory.CreateDirectory(Path.Combine(run.Folder, obstacle));
        }

        SaveFolder.Current.Write("level", [12]);

        Assert.Equal(new WriteFailure(WriteFailure.Causes.InTheWay, obstacle), SaveFolder.Current.Failure);
        // Takes away the file standing in for the folder before the engine is disposed.
        if (File.Exists(saves))
        {
            File.Delete(saves);
        }
    }

    [Fact]
    public void A_file_lost_with_its_previous_copy_is_reported_until_the_player_is_told()
    {
        SaveFolder.Current.Write("level", [10]);
        SaveFolder.Current.Write("level", [11]);
        SaveFolder.Current.Write("experience", [1]);
        SaveFolder.Current.Write("activity", [1]);
        // A file deleted on purpose must not be reported as lost, unlike one that vanished from
        // disk.
        SaveFolder.Current.Delete("activity");
        File.Delete(Path.Combine(run.Folder, "saves", "level"));
        File.Delete(Path.Combine(run.Folder, "saves", "level.bak"));

        run.Kill();
        Assert.Equal(["level"], SaveFolder.Current.Lost);
        Assert.False(SaveFolder.Current.Exists("level"));
        // The report is kept across runs until ForgetLost is called, so another kill does not
        // silence it.
        run.Kill();
        Assert.Equal(["level"], SaveFolder.Current.Lost);

        SaveFolder.Current.ForgetLost();
        run.Kill();
        Assert.Empty(SaveFolder.Current.Lost);
    }

    [Fact]
    public void A_folder_written_before_the_index_existed_loses_nothing_when_it_gets_one()
    {
        SaveFolder.Current.Write("level", [10]);
        var saves = Path.Combine(run.Folder, "saves");
        File.Delete(Path.Combine(saves, "index"));
        File.Delete(Path.Combine(saves, "index.bak"));

        // This start finds no index and makes one from the files present. Only then can the next
        // start notice that "level" is gone; having been written once, it has no previous copy.
        run.Kill();
        Assert.Empty(SaveFolder.Current.Lost);
        File.Delete(Path.Combine(saves, "level"));
        run.Kill();

        Assert.Equal(["level"], SaveFolder.Current.Lost);
    }

    [Theory]
    [InlineData("../escape.sav")]
    [InlineData("/etc/escape.sav")]
    [InlineData("..")]
    public void A_save_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => SaveFolder.Current.Write(name, [1]));

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // The same setup names the same data folder, which the running engine still holds.
        var refusal = Assert.ThrowsAny<StartupException>(() => new GameEngine(run.Engine.Setup));

        Assert.StartsWith("Another game is already running", refusal.Message);
    }

    /// <summary>
    /// An empty last argument makes Path.Combine return the folder itself, so the obstacle is then
    /// the folder's own path.
    /// </summary>
    [Theory]
    [InlineData("a folder where the lock goes", DataFolderTrouble.InTheWay, "game.lock")]
    [InlineData("a file where the folder goes", DataFolderTrouble.InTheWay, "")]
    [InlineData("the game that runs", DataFolderTrouble.InUse, "game.lock")]
    public void A_data_folder_that_cannot_be_claimed_says_what_is_wrong_and_where(
        string obstacle, DataFolderTrouble trouble, string at)
    {
        var folder = Path.Combine(run.Folder, "other");
        if (obstacle.StartsWith("a folder", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(Path.Combine(folder, "game.lock"));
        }
        else if (obstacle.StartsWith("a file", StringComparison.Ordinal))
        {
            File.WriteAllText(folder, "");
        }
        else
        {
            // This folder is already claimed by the engine that the test class started.
            folder = run.Folder;
        }

        var refusal = Assert.Throws<DataFolderException>(() => new GameEngine(run.Engine.Setup with { DataFolder = folder }));

        Assert.Equal((trouble, Path.Combine(folder, at)), (refusal.Trouble, refusal.Obstacle));
    }

    /// <summary>
    /// Setting changes the value in memory; the flush hands it to the save folder, so each call
    /// counts as a save of its own.
    /// </summary>
    private static void SaveMoney(int amount)
    {
        Preferences.SetInt("money", amount);
        Preferences.Flush();
    }
}
