namespace Vardel;

/// <summary>The hubs and windows that scenes share. A scene's builder begins with one of these calls.</summary>
public static class SceneHubs
{
    /// <summary>The game hub with its dialogs and settings: all that a scene without a hero needs.</summary>
    public static GameObject InstallBasic()
    {
        new GameObject("SceneReferences").Add(new SceneReferences());
        var game = new GameObject("GameManager")
            .With(new GameManager_Master(), new GameManager_Dialog(), new SaveTroubleNotice());
        game.Add(new GameManager_ServerTime());
        SettingsScreen.Install(game);
        if (Application.IsDebug)
        {
            DebugPanel.Install(game);
        }

        return game;
    }

    /// <summary>Everything that a scene in which the hero lives carries.</summary>
    public static GameObject InstallGame()
    {
        var game = InstallBasic();
        new GameObject("AssetSpawnManager").Add(new AssetSpawnManager());
        HeroHubs.Install(game);
        PhoneScreen.Install(game);
        CityHubs.Install(game);
        LeaderboardScreen.Install(game);
        QuestionnaireScreen.Install(game);
        return game;
    }
}
