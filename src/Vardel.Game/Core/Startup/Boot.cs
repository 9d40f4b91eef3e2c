namespace Vardel;

/// <summary>The road from launch to the first playable scene: consent, connection, login.</summary>
public sealed class Boot(Label status) : Component
{
    public const string GdprPrefName = "gdpr_accepted";

    private bool? loginResult;
    private bool isToldOfSettings;

    public static bool IsGDPRAccepted() => Preferences.GetInt(GdprPrefName) == 1;

    /// <summary>The scene to resume in. The saved phase decides, so that no match is played twice.</summary>
    public static ScenesEnum GetLastScene() => CoreLoopSettings.LoadActive().Scene;

    protected override void OnEnabled() => WhileEnabled(ServerManager.OnAuthorized, LoginCompleted);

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

    private static Func<bool> WithinTimeout(Func<bool> condition)
    {
        var deadline = Time.UnscaledNow + CoreSettings.BootTimeoutSeconds;
        return () => condition() || Time.UnscaledNow >= deadline;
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
        if (!isToldOfSettings && SettingsNotice.Show(Sibling<GameManager_Master>(), () => isToldOfSettings = true))
        {
            yield return Wait.Until(() => isToldOfSettings);
        }

        isToldOfSettings = true;

        var server = ServerManager.Required;
        status.Text = GetTerm("BootConnecting");
        yield return Wait.Until(WithinTimeout(() => server.IsOnline));
        if (!server.IsOnline)
        {
            OfferRetry();
            yield break;
        }

        var hero = PlayerInfo.Find();
        if (!hero.HasData)
        {
            LoadingScreenManager.LoadScene(ScenesEnum.Customization);
            yield break;
        }

        status.Text = GetTerm("BootLoggingIn");
        loginResult = null;
        server.Login(hero.Name);
        yield return Wait.Until(WithinTimeout(() => loginResult is not null));
        if (loginResult is { } accepted && !server.WasRefusedForNow)
        {
            if (accepted)
            {
                // The choice made at creation is lost when the game ends before the link is back.
                server.SelectTeam(hero.Club.ServerId);
            }

            LoadingScreenManager.LoadScene(accepted ? GetLastScene() : ScenesEnum.Customization);
        }
        else
        {
            OfferRetry();
        }
    }

    private void LoginCompleted(bool result) => loginResult = result;

    private void OfferRetry() => Sibling<GameManager_Master>().CallEventShowDialog(
        GetTerm("BootNoAnswer"),
        GetTerm("BootNoAnswerText"),
        GetTerm("BootRetry"),
        () =>
        {
            ServerManager.Required.Reconnect();
            StartRoutine(StartGame());
        },
        GetTerm("QuitGame"),
        Application.Quit);
}
