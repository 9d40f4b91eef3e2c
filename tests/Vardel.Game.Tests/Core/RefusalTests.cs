/*
 * Checks that trouble at the start is told to the player in words. Bad settings and an own server
 * that cannot keep its data give a notice, after which the game goes on to Customization; a broken
 * content file, a refused data folder or a server that did not start ends the run with a refusal.
 * WithSettings and WithContent prepare the files through the setup's Adjust, before the engine
 * starts. RefuseAndPressEnter shows a refusal screen alone, without the game behind it.
 */
using KYV.ADS;

namespace Vardel.Tests;

public sealed class RefusalTests
{
    [Fact]
    public void Bad_settings_are_told_at_the_boot_and_the_game_goes_on_with_their_defaults()
    {
        // Three values of the wrong type and one name that is no setting, so that a single notice
        // has to tell of them all.
        using var game = new TestGame(new() { Adjust = WithSettings("""
            { "boot_timeout_seconds": "ten", "integrity_text": 5, "port": "x", "use_ad_interstitial": "no" }
            """) });

        game.Press("Accept").Settle();

        Assert.True(game.Sees("Часть настроек не подошла"));
        Assert.True(game.Sees("«boot_timeout_seconds»: нужно число, а записано \"ten\". Взято 10."));
        Assert.True(game.Sees("«port»: нужно целое число, а записано \"x\". Взято 5055."));
        Assert.True(game.Sees("«use_ad_interstitial»: нужно true или false, а записано \"no\". Взято true."));
        Assert.True(game.Sees("«integrity_text»: такой настройки нет"));
        // The notice alone would not prove it: the values in use must be the defaults as well.
        Assert.Equal((10f, "sektor9"), (CoreSettings.BootTimeoutSeconds, CoreSettings.IntegrityText));
        game.Press("Ok").WaitForScene(ScenesEnum.Customization);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_settings_file_is_told_at_the_boot_as_a_damaged_file_is()
    {
        using var game = new TestGame(new()
        {
            Adjust = setup =>
            {
                // Reading a folder as a file fails in another way than bad JSON does, yet has to
                // end in the same notice.
                Directory.CreateDirectory(Path.Combine(setup.DataFolder, LocalSettingsFile.FileName));
                return setup;
            },
        });

        game.Press("Accept").Settle();

        Assert.True(game.Sees("Часть настроек не подошла"));
        Assert.True(game.Sees("на месте файла лежит папка с тем же именем"));
        game.Press("Ok").WaitForScene(ScenesEnum.Customization);
    }

    // A message taller than the screen scrolls its text, and its button stays in sight to be pressed.
    [Fact]
    public void A_notice_longer_than_the_screen_can_be_read_to_its_end_and_answered()
    {
        // 1599 characters. The notice quotes the bad value, so its text grows far beyond the
        // screen.
        var pasted = string.Concat(Enumerable.Repeat("ten ", 400)).TrimEnd();
        using var game = new TestGame(new() { Adjust = WithSettings($$"""{ "boot_timeout_seconds": "{{pasted}}" }""") });

        game.Press("Accept").Settle();

        Assert.True(game.Sees("Часть настроек не подошла"));
        Assert.True(game.CanPress("Ok"));
        Assert.Empty(ScreenAudit.Clipped());
        game.Press("Ok").WaitForScene(ScenesEnum.Customization);
    }

    [Fact]
    public void Numbers_that_the_game_cannot_use_are_told_at_the_boot_and_the_game_goes_on_with_their_defaults()
    {
        // These are of the right type but out of range, so the notice names the limits and not the
        // type.
        using var game = new TestGame(new() { Adjust = WithSettings("""
            { "boot_timeout_seconds": -5, "port": 70000, "delay_ad_intertitial": -30, "refresh_banner": 0 }
            """) });

        game.Press("Accept").Settle();

        Assert.True(game.Sees("«boot_timeout_seconds»: нужно число от 1 до 3600, а записано -5. Взято 10."));
        Assert.True(game.Sees("«port»: нужно целое число от 1 до 65535, а записано 70000. Взято 5055."));
        Assert.True(game.Sees("«delay_ad_intertitial»: нужно целое число от 0 до 86400, а записано -30. Взято 30."));
        Assert.True(game.Sees("«refresh_banner»: нужно целое число от 10 до 32767, а записано 0. Взято 30."));
        Assert.Equal((10f, 30f, 30), (CoreSettings.BootTimeoutSeconds, AdsSettings.GetInterstitialInterval(), AdsSettings.BannerRefreshDelay));
        game.Press("Ok").WaitForScene(ScenesEnum.Customization);
    }

    // After the settings' notice, when there is one: each waits for the player, and the game goes on after both.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_own_server_that_cannot_keep_its_data_is_told_at_the_boot_and_the_game_goes_on(bool hasBadSettings)
    {
        // The <b> in the path must reach the screen as it stands and not be taken for markup.
        var database = "/saves/<b>/server.db";
        using var game = new TestGame(new() { Adjust = Unkept });

        game.Press("Accept").Settle();
        if (hasBadSettings)
        {
            Assert.True(game.Sees("Часть настроек не подошла"));
            // The second notice waits for its turn and does not show behind the first.
            Assert.False(game.Sees("Сервер забудет эту игру"));
            game.Press("Ok").Settle();
        }

        Assert.True(game.Sees("Сервер забудет эту игру"));
        Assert.True(game.Sees($"не может записывать в свой файл {database} и работает на его копии в памяти"));
        Assert.True(game.Sees("ник, клуб, очки, личные сообщения и ответы на анкету — пропадёт"));
        Assert.False(game.Sees("Часть настроек не подошла"));
        game.Press("Ok").WaitForScene(ScenesEnum.Customization);

        EngineSetup Unkept(EngineSetup setup)
        {
            // The services are filled before the start. The bad port is added only in the row that
            // wants both notices.
            setup.Services.With(new UnkeptServerData(database));
            return hasBadSettings ? WithSettings("""{ "port": "x" }""")(setup) : setup;
        }
    }

    [Fact]
    public void A_broken_content_file_ends_the_game_in_good_order_and_is_named_on_its_screen()
    {
        // Only the first "cityId" is renamed, which is why the refusal below names clubs[0].
        using var game = new TestGame(new() { Adjust = WithContent("data/clubs.json", "\"cityId\"", "\"cityID\"") })
        {
            // The error is expected here, so the game must not fail the test for it.
            FailsOnError = false,
        };

        game.Press("Accept").Wait(2);

        var refusal = Assert.IsType<ContentException>(game.Engine.Refusal);
        Assert.Equal(("data/clubs.json", "$.clubs[0].cityID"), (refusal.File, refusal.Field));
        Assert.True(game.Engine.QuitRequested);
        // The same error may be logged more than once, but there may be no other one.
        Assert.Contains("cityID", Assert.Single(game.Log.TakeErrors().Distinct()));
        var (title, text, _) = RefusalScreen.Words(refusal);
        Assert.Equal("Файлы игры повреждены", title);
        Assert.Contains("content/data/clubs.json", text);
        Assert.Contains("clubs[0].cityID", text);
    }

    [Theory]
    [InlineData(DataFolderTrouble.InUse, "Игра уже запущена")]
    [InlineData(DataFolderTrouble.NoPermission, "Игре некуда сохраняться")]
    [InlineData(DataFolderTrouble.NoSpace, "На диске нет места")]
    [InlineData(DataFolderTrouble.InTheWay, "Игре мешает лишняя папка")]
    [InlineData(DataFolderTrouble.Unwritable, "Игре некуда сохраняться")]
    public void A_refused_start_says_in_the_window_what_is_wrong_and_quits_on_its_button(DataFolderTrouble trouble, string title)
    {
        // Markup in the folder's name again, to see that the screen gives the path whole.
        var refused = Directory.CreateTempSubdirectory("vardel-refused-<b>").FullName;
        var refusal = new DataFolderException(refused, trouble, Path.Combine(refused, "game.lock"), new IOException("no"));
        var (texts, quits) = RefuseAndPressEnter(refusal);

        Assert.Contains(title, texts);
        Assert.Contains(texts, text => text.Contains(refused, StringComparison.Ordinal));

        // Only a trouble with no words of its own passes on the system's answer, on a line of its own.
        Assert.Equal(trouble == DataFolderTrouble.Unwritable, texts.Contains("no"));
        Assert.True(quits);
        // Deletes only an empty folder, so the test also fails if the refusal left anything in it.
        Directory.Delete(refused);
    }

    [Theory]
    [InlineData(OwnServerTrouble.Database, "А сервер не может открыть свой файл")]
    [InlineData(OwnServerTrouble.Network, "А серверу не дали открыть сетевой порт")]
    [InlineData(OwnServerTrouble.Other, "А сервер не запустился")]
    public void An_own_server_that_did_not_start_is_told_in_the_window_with_the_part_that_failed(
        OwnServerTrouble trouble, string said)
    {
        var database = "/saves/<b>/server.db";
        var refusal = new OwnServerException(trouble, database, new InvalidOperationException("The server cannot start: no."));
        var (texts, quits) = RefuseAndPressEnter(refusal);

        Assert.Contains("Игровой сервер не запустился", texts);
        // One text has to carry the reason, and the next line looks in that text for the path,
        // which belongs there only when the database is at fault.
        var text = Assert.Single(texts, text => text.Contains(said, StringComparison.Ordinal));
        Assert.Equal(trouble == OwnServerTrouble.Database, text.Contains(database, StringComparison.Ordinal));
        Assert.Contains("The server cannot start: no.", texts);
        Assert.True(quits);
    }

    // What the refusal screen says in its first frame, and whether its button, pressed by Enter, ends the run.
    private static (List<string> Texts, bool Quits) RefuseAndPressEnter(StartupException refusal)
    {
        // The refusal screen needs a data folder that works, and so runs in one of its own and not
        // in the refused one.
        var own = Directory.CreateTempSubdirectory("vardel-refusal-").FullName;
        using var engine = VardelGame.Refuse(new EngineSetup { DataFolder = own, Seed = 1 }, refusal);
        engine.Step(TestGame.FrameSeconds);

        // Read before Enter is pressed, since that press may end the run.
        var texts = UiSystem.Current.ActiveWidgets().OfType<Label>().Select(label => label.ShownText).ToList();
        InputFeed.Current.PressKey(Key.Enter);
        engine.Step(TestGame.FrameSeconds);
        // Taken before the call to Quit below, so that it tells what the button did and not what
        // the test did.
        var quits = engine.QuitRequested;
        engine.Quit();
        Directory.Delete(own, recursive: true);
        return (texts, quits);
    }

    [Fact]
    public void A_broken_file_of_texts_is_still_told_in_words_from_the_screen_s_own()
    {
        var own = Directory.CreateTempSubdirectory("vardel-refusal-").FullName;
        // With its first brace turned into a bracket the file is no longer valid JSON. The screen
        // runs on this very content, so it cannot count on the game's texts to explain the
        // trouble.
        var setup = WithContent("texts/map.json", "{", "[")(new EngineSetup { DataFolder = own, Seed = 1 });
        using var engine = VardelGame.Refuse(setup, new ContentException("texts/map.json", "$", "It does not end."));
        engine.Step(TestGame.FrameSeconds);

        var texts = UiSystem.Current.ActiveWidgets().OfType<Label>().Select(label => label.ShownText).ToList();

        Assert.Contains("Файлы игры повреждены", texts);
        Assert.Contains(texts, text => text.Contains("content/texts/map.json", StringComparison.Ordinal));
        Assert.Contains("Выйти", UiSystem.Current.ActiveWidgets().OfType<Button>().Select(button => button.Text));
        engine.Quit();
        Directory.Delete(own, recursive: true);
    }

    /// <summary>
    /// Gives a function and writes nothing yet, because the data folder is known only when the
    /// setup is made.
    /// </summary>
    private static Func<EngineSetup, EngineSetup> WithSettings(string json) => setup =>
    {
        File.WriteAllText(Path.Combine(setup.DataFolder, LocalSettingsFile.FileName), json);
        return setup;
    };

    // The game's content in a folder of the test's own, with one change.
    private static Func<EngineSetup, EngineSetup> WithContent(string file, string from, string to) => setup =>
    {
        var copy = Path.Combine(setup.DataFolder, "content");
        // A copy made earlier is used as it is: File.Copy does not overwrite, and the text to
        // replace may already be gone from the changed file.
        if (!Directory.Exists(copy))
        {
            foreach (var path in Directory.EnumerateFiles(setup.ContentFolder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(setup.ContentFolder, path));
                // File.Copy makes no folders, so each file's own must be there first.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(path, target);
            }

            var changed = Path.Combine(copy, file);
            var text = File.ReadAllText(changed);
            // Replaces the first occurrence only. The text must be in the file: when it is not,
            // IndexOf gives -1 and the slicing below throws.
            var at = text.IndexOf(from, StringComparison.Ordinal);
            File.WriteAllText(changed, string.Concat(text.AsSpan(0, at), to, text.AsSpan(at + from.Length)));
        }

        return setup with { ContentFolder = copy };
    };
}
