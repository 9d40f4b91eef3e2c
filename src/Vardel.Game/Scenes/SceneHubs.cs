namespace Vardel;

/// <summary>The hubs and windows that scenes share. A scene's builder begins with one of these calls.</summary>
public static class SceneHubs
{
    /// <summary>The game hub with its dialogs and settings: all that a scene without a hero needs.</summary>
    public static GameObject InstallBasic()
    {
        new GameObject("SceneReferences").Add(new SceneReferences());
        return new GameObject("GameManager").With(new GameManager_Master());
    }

    /// <summary>Everything that a scene in which the hero lives carries.</summary>
    public static GameObject InstallGame()
    {
        var game = InstallBasic();
        new GameObject("AssetSpawnManager").Add(new AssetSpawnManager());
        return game;
    }
}
