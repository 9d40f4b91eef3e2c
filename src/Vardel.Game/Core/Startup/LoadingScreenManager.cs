namespace Vardel;

/// <summary>The one road between scenes: through the loading scene, behind a fade and a progress bar.</summary>
public sealed partial class LoadingScreenManager : Component
{
    private static readonly RunLocal<ScenesEnum> Target = new(() => ScenesEnum.None);

    /// <summary>The target of the latest scene change.</summary>
    public static ScenesEnum SceneToLoad => Target.Value;

    public static void LoadScene(ScenesEnum scene)
    {
        Target.Value = scene;
        Scenes.Load((int)ScenesEnum.LoadingScene);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        Scenes.Load((int)SceneToLoad);
    }
}
