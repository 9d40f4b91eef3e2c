/*
 * Captures the consent, loading, boot and settings screens, both in a normal start and when the
 * server or the settings file fails. Conditions that the boot must meet are set before "Accept" is
 * pressed, because that press lets the start-up go on.
 */
namespace Vardel.Playtest;

/// <summary>The screens of the start-up, the settings and the dialogs.</summary>
public static class StartupShots
{
    [Shots]
    public static void FirstStart(TestGame game) =>
        game.Wait(0.1f).Shoot("consent").Press("Accept")
            .WaitUntil(() => ProjectConstants.ActiveScene == ScenesEnum.LoadingScene).Wait(1.05f).Shoot("loading");

    [Shots]
    public static void NoServer(TestGame game)
    {
        game.Network.Stop();
        // The first shot comes one second into the boot; waiting the whole timeout after it
        // ensures the limit has passed for the second.
        game.Press("Accept").Wait(1).Shoot("boot").Wait(CoreSettings.BootTimeoutSeconds).Shoot("boot-no-server");
    }

    [Shots]
    public static void BadSettings(TestGame game)
    {
        // The values are wrong in different ways: a word where seconds are expected, and a port
        // above 65535. The file must be in place before the restart that reads it.
        File.WriteAllText(
            Path.Combine(game.Folder, LocalSettingsFile.FileName),
            """{ "boot_timeout_seconds": "ten", "delay_ad_intertitial": 30.5, "port": 70000, "use_ad_intersitial": false }""");
        game.Restart().Press("Accept").Shoot("boot-bad-settings");
    }

    [Shots]
    public static void Settings(TestGame game) =>
        game.InPhase(CoreLoopPhaseEnum.UsualLife).Key(Key.Escape).Shoot("settings").Press("Reset").Shoot("settings-reset");
}
