namespace Vardel;

/// <summary>The road from launch to the first playable scene: consent, connection, login.</summary>
public sealed class Boot(Label status) : Component
{
    public const string GdprPrefName = "gdpr_accepted";

    public static bool IsGDPRAccepted() => Preferences.GetInt(GdprPrefName) == 1;

    protected override void OnStart()
    {
        if (IsGDPRAccepted())
        {
            Log.Info("Boot Start StartGame");
            StartRoutine(StartGame());
            return;
        }

        Log.Info("Boot Start LoadSceneAsync Agreement");
        WhileAlive(Scenes.Unloaded, StartGameAfterGDPR);
        Scenes.Load((int)ScenesEnum.Agreement, SceneLoadMode.Additive);
    }

    private void StartGameAfterGDPR(Scene scene)
    {
        if (scene.Index == (int)ScenesEnum.Agreement)
        {
            Scenes.Unloaded.Remove(StartGameAfterGDPR);
            StartRoutine(StartGame());
        }
    }

    private IEnumerable<Wait> StartGame()
    {
        status.Text = TextLibrary.GetTerm("BootConnecting");
        yield return Wait.NextFrame;
        if (GameScenes.All.Any(scene => scene.Index == (int)ScenesEnum.Customization))
        {
            LoadingScreenManager.LoadScene(ScenesEnum.Customization);
        }
    }
}
