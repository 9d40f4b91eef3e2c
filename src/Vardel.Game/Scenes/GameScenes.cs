namespace Vardel;

/// <summary>Every scene of the game, and the code that composes it.</summary>
public static class GameScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        Define(ScenesEnum.Boot, () => { }),
        Define(ScenesEnum.LoadingScene, () => new GameObject("Loading").Add(new LoadingScreenManager())),
    ];

    private static SceneDefinition Define(ScenesEnum scene, Action build) => new((int)scene, scene.ToString(), build);
}
