namespace Vardel;

/// <summary>The table of the game's scenes.</summary>
public static class ProjectConstants
{
    /// <summary>The scenes by build index.</summary>
    public enum ScenesEnum
    {
        None = -1,
        Boot,
        LoadingScene,
        Customization,
        Map,
        Main,
        Slums,
        Stadium,
        Forest,
        Arena,
        Tutorial,
        Agreement,
    }

    /// <summary>The guarded preference that names the scene to resume in.</summary>
    public const string CurrentScenePref = "CurrentScene";

    public static ScenesEnum ActiveScene => (ScenesEnum)Scenes.Active.Index;
}
