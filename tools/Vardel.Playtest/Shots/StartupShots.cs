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
        game.Press("Accept").Wait(1).Shoot("boot").Wait(CoreSettings.BootTimeoutSeconds).Shoot("boot-no-server");
    }

    [Shots]
    public static void Settings(TestGame game) =>
        game.InPhase(CoreLoopPhaseEnum.UsualLife).Key(Key.Escape).Shoot("settings").Press("Reset").Shoot("settings-reset");
}
