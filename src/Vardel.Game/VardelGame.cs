using QuennelGames;

namespace Vardel;

/// <summary>Starts a run of the game, for the window, the tests and the playtests alike.</summary>
public static class VardelGame
{
    /// <summary>An engine whose first frame opens the boot scene.</summary>
    /// <exception cref="StartupException">The data folder, the settings or the content are unusable.</exception>
    public static GameEngine Create(EngineSetup setup)
    {
        var engine = new GameEngine(setup);
        try
        {
            if (Services.Find<IRemoteSettings>() is null)
            {
                setup.Services.With<IRemoteSettings>(new LocalSettingsFile(setup.DataFolder));
            }

            TextLibrary.Init();
            QuickQualitySwitcher.Restore();
            AudioLibrary.Init();
            InterfaceSounds.Install();
            FrameworkStart.AfterFirstScene();
            Scenes.Register(GameScenes.All);
            Scenes.Load((int)ScenesEnum.Boot);
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }
}
