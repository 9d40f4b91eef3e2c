using QuennelGames;

namespace Vardel;

/// <summary>Starts a run of the game, for the window, the tests and the playtests alike.</summary>
public static class VardelGame
{
    /// <summary>An engine whose first frame opens the boot scene.</summary>
    /// <exception cref="StartupException">The data folder or the content are unusable.</exception>
    /// <param name="claimed">
    /// Called once the data folder is the run's, the player's settings are read and the boot scene is asked for, before the
    /// rest is made: what needs only those, such as the boot's pictures, can start beside it.
    /// </param>
    public static GameEngine Create(EngineSetup setup, Action? claimed = null)
    {
        var engine = new GameEngine(setup);
        try
        {
            if (Services.Find<IRemoteSettings>() is null)
            {
                setup.Services.With<IRemoteSettings>(new LocalSettingsFile(setup.DataFolder));
            }

            Scenes.Register(GameScenes.All);
            Scenes.Load((int)ScenesEnum.Boot);
            claimed?.Invoke();

            SettingsNotice.ReadAllSettings();
            TextLibrary.Init();
            QuickQualitySwitcher.Restore();
            AudioLibrary.Init();
            InterfaceSounds.Install();
            FrameworkStart.AfterFirstScene();
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <summary>
    /// An engine whose one scene tells the player why the game cannot start, and quits on a button. It saves nothing, but
    /// claims its data folder as every run does: give it one of its own, not the folder that was refused.
    /// </summary>
    public static GameEngine Refuse(EngineSetup setup, StartupException refusal)
    {
        var engine = new GameEngine(setup);
        Scenes.Register(new SceneDefinition(RefusalScreen.SceneIndex, "Refusal", () => RefusalScreen.Build(refusal)));
        Scenes.Load(RefusalScreen.SceneIndex);
        return engine;
    }
}
