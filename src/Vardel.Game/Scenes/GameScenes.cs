/*
 * Ties each scene id to the method that builds it, with options for pictures and size.
 * VardelGame.Create registers the list and then loads the boot scene by its number.
 */
namespace Vardel;

/// <summary>Every scene of the game, and the code that composes it.</summary>
public static class GameScenes
{
    /// <summary>
    /// Each read makes a fresh list, but runs no builder: the builders are only passed along as
    /// delegates.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        Define(ScenesEnum.Boot, StartupScenes.BuildBoot) with { Pictures = TitleArt.Pictures },
        Define(ScenesEnum.Agreement, StartupScenes.BuildAgreement),
        Define(ScenesEnum.LoadingScene, StartupScenes.BuildLoading),
        Define(ScenesEnum.Map, MapScene.Build) with { Pictures = [MapScene.Town] },
        Define(ScenesEnum.Main, () => DistrictScene.Build(DistrictEnum.Main)) with { IsLarge = true },
        Define(ScenesEnum.Slums, () => DistrictScene.Build(DistrictEnum.Slums)) with { IsLarge = true },
        Define(ScenesEnum.Stadium, StadiumScene.Build),
        Define(ScenesEnum.Forest, ForestScene.Build),
        Define(ScenesEnum.Tutorial, TutorialScene.Build),
        Define(ScenesEnum.Arena, ArenaScene.Build),
        Define(ScenesEnum.Customization, CreationScene.Build),
    ];

    /// <summary>
    /// The enum's number is the index that Scenes.Load is given, and its member name becomes the
    /// scene's name.
    /// </summary>
    private static SceneDefinition Define(ScenesEnum scene, Action build) => new((int)scene, scene.ToString(), build);
}
