using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>The road from launch to the first playable scene: consent, connection, login.</summary>
public sealed class Boot(Label status) : Component
{
    public const string GdprPrefName = "gdpr_accepted";

    private bool? loginResult;
    private bool isToldOfNotices;

    private GameManager_Master Hub => Sibling<GameManager_Master>();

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
        // Told once a run, before the connection: what the player wrote that the game could not use, and what its own server
        // cannot keep.
        Func<GameManager_Master, Action, bool>[] notices = [SettingsNotice.Show, UnkeptServerData.Show];
        foreach (var notice in isToldOfNotices ? [] : notices)
        {
            var isRead = false;
            if (notice(Hub, () => isRead = true))
            {
                yield return Wait.Until(() => isRead);
            }
        }

        isToldOfNotices = true;

        var server = ServerManager.Required;
        status.Text = GetTerm("BootConnecting");
        yield return Wait.Until(WithinTimeout(() => server.IsOnline));
        if (!server.IsOnline)
        {
            OfferRetry();
            yield break;
        }

        // The login goes first, and the hero's other data is made while the server answers.
        var saved = PlayerInfo.Saved;
        if (saved is not null)
        {
            status.Text = GetTerm("BootLoggingIn");
            loginResult = null;
            server.Login(saved.Name);
        }

        var hero = PlayerInfo.Find();
        if (saved is null)
        {
            LoadingScreenManager.LoadScene(ScenesEnum.Customization);
            yield break;
        }

        yield return Wait.Until(WithinTimeout(() => loginResult is not null));
        var isForgotten = loginResult == false && server.AuthorizationStatus == EStatusCode.NotFoundUser;
        if (isForgotten)
        {
            // A server that has lost its data knows the nickname no more, and the hero takes it back.
            loginResult = null;
            server.Registration(hero.Name);
            yield return Wait.Until(WithinTimeout(() => loginResult is not null));
        }

        if (loginResult is not { } accepted || server.WasRefusedForNow)
        {
            OfferRetry();
        }
        else if (!accepted)
        {
            OfferNewNickname(hero.Name);
        }
        else
        {
            // The choice made at creation is lost when the game ends before the link is back.
            server.SelectTeam(hero.Club.ServerId);
            if (isForgotten)
            {
                Hub.CallEventShowMessage(
                    GetTerm("BootForgotten"), GetTerm("BootForgottenText", hero.Name), GetTerm("Understand"), LoadLastScene);
            }
            else
            {
                LoadLastScene();
            }
        }
    }

    private static void LoadLastScene() => LoadingScreenManager.LoadScene(GetLastScene());

    // The nickname is another device's when this one's id was lost, or when somebody took it after the server forgot it.
    private void OfferNewNickname(string name)
    {
        var isAnothers = ServerManager.Required.AuthorizationStatus is EStatusCode.NoRights or EStatusCode.NicknameIsBusy;
        var term = !isAnothers ? "BootNameRefused" : DeviceId.IsNew ? "BootKeyLost" : "BootNameTaken";
        Hub.CallEventShowDialog(
            GetTerm(term),
            GetTerm(term + "Text", name, Application.DataFolder),
            GetTerm("BootNewNickname"),
            () => LoadingScreenManager.LoadScene(ScenesEnum.Customization),
            GetTerm("QuitGame"),
            Application.Quit);
    }

    private void LoginCompleted(bool result) => loginResult = result;

    private void OfferRetry() => Hub.CallEventShowDialog(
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
