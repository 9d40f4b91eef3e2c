/*
 * Plays through starting, stopping and restarting the game, with the failures that can come in
 * between: no consent, a silent or busy server, a forgotten hero, a disk that cannot be written
 * and a browser that never opens. The tests steer a TestGame by pressing named controls and
 * waiting for scenes or texts, and Kill or Restart shows what was really stored. Where a test
 * needs trouble it makes it beforehand, by stopping the network, blocking a file's path or passing
 * in its own clock or Opener.
 */
using Microsoft.Extensions.Time.Testing;
using QuennelGames;
using Vardel.Server;
using VardelFan.Common.Enums;

namespace Vardel.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Consent_is_asked_once_and_nothing_starts_without_it()
    {
        // Fifteen seconds with the question unanswered must leave the game in the boot scene.
        using var game = new TestGame().Wait(15);
        Assert.Equal(ScenesEnum.Boot, ProjectConstants.ActiveScene);

        // Killed straight after the press, so the answer has to be stored by then and not on a
        // normal exit.
        game.Press("Accept").Kill().Step(2);

        Assert.False(game.IsVisible("Accept"));
        game.WaitForScene(ScenesEnum.Customization);
    }

    [Fact]
    public void A_silent_server_is_reported_and_a_retry_gets_through()
    {
        using var game = new TestGame().SaveHero();
        game.Network.Stop();
        // One second past the boot's own limit, so the report is due.
        game.Restart().Wait(CoreSettings.BootTimeoutSeconds + 1);
        Assert.True(game.Sees("Сервер не отвечает"));

        game.Network.Start();

        game.Press("Повторить").WaitForScene(ScenesEnum.Map);
    }

    [Fact]
    public void Esc_twice_on_a_message_over_the_silent_server_s_question_does_not_quit_the_game()
    {
        using var game = new TestGame().SaveHero();
        game.Network.Stop();
        game.Restart().Wait(CoreSettings.BootTimeoutSeconds + 1);
        // A folder at the path of the temporary save file keeps that file from being written, so
        // the flush fails and raises the message.
        Directory.CreateDirectory(Path.Combine(game.Folder, "saves", Preferences.FileName + ".tmp"));
        Preferences.SetInt("Something", 1);
        Preferences.Flush();
        game.WaitUntil(() => game.Sees("Не удалось сохранить игру")).Settle();

        // Two messages lie over each other, so one press too many could reach whatever is beneath.
        // Neither may quit the game or dismiss the server's question.
        game.Key(Key.Escape).Key(Key.Escape).Settle();

        Assert.False(game.Engine.QuitRequested);
        Assert.True(game.Sees("Сервер не отвечает"));
    }

    [Fact]
    public void A_server_too_busy_for_a_login_is_tried_again_and_the_hero_is_not_made_anew()
    {
        var serverClock = new FakeTimeProvider();
        // One login a minute, counted on a clock that moves only by Advance: a second login is
        // refused for as long as the test leaves the clock alone.
        using var network = new LocalNetwork(serverClock, LocalNetwork.DefaultOptions with { AddressLoginsPerMinute = 1 });
        using var game = new TestGame(new() { Network = network }).InPhase(CoreLoopPhaseEnum.UsualLife);

        // The first login used up the minute, so the one after the disconnect is refused. Once the
        // clock is moved on, the game must get in without a press.
        ServerManager.Required.PeerClient?.Disconnect();
        game.WaitUntil(() => ServerManager.Required.WasRefusedForNow);
        serverClock.Advance(TimeSpan.FromMinutes(1));
        game.WaitUntil(() => ServerManager.Required.AuthorizationStatus == EStatusCode.Ok);

        // The repeated login used up the new minute, so the boot is refused and offers a retry.
        // Ending in Map and not in Customization shows that the hero was kept.
        game.Restart().WaitUntil(() => game.IsVisible("Повторить"));
        serverClock.Advance(TimeSpan.FromMinutes(1));
        game.Press("Повторить").WaitForScene(ScenesEnum.Map);
    }

    /// <summary>
    /// A free name is registered again, a name enrolled by another device is taken, and "Я" is not
    /// accepted. The last two lead to choosing a new nickname.
    /// </summary>
    [Theory]
    [InlineData("Забытый", false, "Сервер тебя забыл")]
    [InlineData("Забытый", true, "Ник занят")]
    [InlineData("Я", false, "Ник не принят")]
    public void A_server_that_forgot_the_hero_gives_him_back_his_nickname_unless_it_cannot(
        string name, bool isTaken, string title)
    {
        using var game = new TestGame();
        // Consent and hero are written directly, so the server never hears of this hero and the
        // next start meets a server that does not know him.
        Preferences.SetInt(Boot.GdprPrefName, 1);
        var hero = PlayerInfo.Find();
        hero.CreateHero(hero.GetSkin(HeroData.Male).CreateData(HeroSteps.DefaultClub) with { Name = name });

        // The id that his registration sent, before the server lost it.
        _ = DeviceId.Value;
        if (isTaken)
        {
            game.Network.Enrol(name, "another device", 1);
        }

        game.SavePhase(CoreLoopPhaseEnum.UsualLife).Restart().WaitForServer(() => game.Sees(title));

        if (title != "Сервер тебя забыл")
        {
            game.Press("Новый ник").WaitForScene(ScenesEnum.Customization);
            return;
        }

        game.Press("Ok").WaitForScene(ScenesEnum.Map);
        // A second start shows that the name was registered for good: the login succeeds under it
        // and the message does not come back.
        game.Restart().Resume();
        Assert.Equal(name, ServerManager.Required.AuthorizedName);
        Assert.False(game.Sees(title));
    }

    [Fact]
    public void A_dialog_runs_its_action_once_and_escape_runs_none()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        var answers = 0;

        GameManager_Master.Required.CallEventShowYesNoDialog("?", "?", () => answers++);
        game.Settle().Key(Key.Escape).Settle();
        GameManager_Master.Required.CallEventShowYesNoDialog("?", "?", () => answers++);
        // The first Enter answers and the second finds the dialog already answered. With Escape
        // having added nothing, the count stays at 1.
        game.Settle().Key(Key.Enter).Key(Key.Enter).Settle();

        Assert.Equal((1, false), (answers, game.IsVisible("TaskDialog")));
    }

    [Fact]
    public void Settings_survive_a_kill_with_their_window_still_open()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);

        // The settings window is never closed, so each change must be stored without waiting for
        // that.
        game.Key(Key.Escape).Press("Quality").Press("Music").Press("Sound volume").Kill();

        var sound = SoundManager.Instance;
        Assert.Equal((false, true, 0), (sound.MusicEnabled, sound.SoundEnabled, Graphics.QualityLevel));
        Assert.InRange(sound.SoundVolume, 0.3f, 0.7f);
    }

    /// <summary>
    /// Null leaves the services as they are, false puts in an opener that fails at once, and true
    /// one that reports nothing. Only the last keeps the address off the screen.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_address_is_shown_when_nothing_opens_it(bool? opens)
    {
        var opener = new Opener(opens ?? false);
        using var game = new TestGame(new TestGameOptions
        {
            Adjust = setup => opens is null ? setup : setup with { Services = setup.Services.With<IUrlOpener>(opener) },
        }).InPhase(CoreLoopPhaseEnum.UsualLife);

        game.Key(Key.Escape).Press("Privacy").Settle();

        Assert.Equal(opens != true, game.Sees(ServerSettings.Address.Url + ServerSettings.Text("privacy_url")));
    }

    [Fact]
    public void The_privacy_address_that_nothing_opened_is_shown_in_the_next_scene_when_the_word_comes_during_a_scene_change()
    {
        var opener = new Opener(opens: true);
        using var game = new TestGame(new TestGameOptions
        {
            Adjust = setup => setup with { Services = setup.Services.With<IUrlOpener>(opener) },
        }).InPhase(CoreLoopPhaseEnum.UsualLife);
        game.Key(Key.Escape).Press("Privacy").Key(Key.Escape).Settle();

        // The system's launcher gives up only after the player has gone on.
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        // The failure must arrive while the loading scene is active; a message tied to that scene
        // would be gone when the map appears.
        game.WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene);
        opener.Fail();

        game.WaitForScene(ScenesEnum.Map);
        Assert.True(game.Sees(ServerSettings.Address.Url + ServerSettings.Text("privacy_url")));
    }

    [Fact]
    public void The_full_reset_leaves_no_save_even_after_the_quit_hooks_but_keeps_the_device()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        var device = DeviceId.Value;

        game.Key(Key.Escape).Press("Reset").Press("Yes");
        Assert.True(game.Engine.QuitRequested);
        // Quit runs the quit hooks, which could write the state still in memory back to disk, so
        // the folder is checked only after it.
        game.Engine.Quit();
        Assert.Empty(Directory.GetFiles(Path.Combine(game.Folder, "saves")));

        // Being asked for consent again shows that the reset was complete, while the device's id
        // is the same as before it.
        Assert.True(game.Kill().Wait(1).IsVisible("Accept"));
        Assert.Equal(device, DeviceId.Value);
    }

    [Fact]
    public void A_failed_save_during_the_boot_is_still_on_the_screen_in_the_first_scene()
    {
        using var game = new TestGame();
        Directory.CreateDirectory(Path.Combine(game.Folder, "saves", Preferences.FileName + ".tmp"));

        Assert.True(game.ReachCreation().Sees("Не удалось сохранить игру"));
        // One press must be enough: no second copy of the message may be waiting behind it.
        Assert.False(game.Press("Ok").Settle().IsVisible("TaskDialog"));
    }

    [Fact]
    public void A_failing_disk_is_reported_once()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        Directory.CreateDirectory(Path.Combine(game.Folder, "saves", Preferences.FileName + ".tmp"));

        Wallet.Money.Value++;
        Assert.True(game.Wait(1).Sees("Не удалось сохранить игру"));
        game.Press("Ok");
        // This change cannot be saved either, but the failure has been reported and must not open
        // another dialog.
        Wallet.Money.Value++;

        Assert.False(game.Wait(1).IsVisible("TaskDialog"));
    }

    /// <summary>A system that opens addresses, or one that has nothing to open them with.</summary>
    private sealed class Opener(bool opens) : IUrlOpener
    {
        /// <summary>
        /// The callback of the last Open, or null before the first, when Fail does nothing.
        /// </summary>
        private Action? fail;

        public void Open(Uri address, Action failed)
        {
            // Kept even when the opening seems to succeed, so that Fail can still report a failure
            // later.
            fail = failed;
            if (!opens)
            {
                failed();
            }
        }

        /// <summary>Gives up on the last address, as a launcher does that finds no browser after a while.</summary>
        public void Fail() => fail?.Invoke();
    }
}
