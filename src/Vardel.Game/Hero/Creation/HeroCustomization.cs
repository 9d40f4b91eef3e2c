using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>Makes a new hero: his look on the preview, his nickname on the server, his club, and at last his save.</summary>
public sealed class HeroCustomization(HeroPreview preview, PlayerInfo playerInfo) : Component
{
    public const float AnswerTimeoutSeconds = 10;

    private const float WaveSeconds = 1.6f;

    private ClubConfig? club;
    private bool registered;
    private Action<AuthorizationResult>? awaitingAnswer;
    private Routine? timeout;

    /// <summary>What the server has said to the chosen nickname.</summary>
    public enum AuthorizationResult
    {
        Accepted,
        Refused,
        NoAnswer,
    }

    /// <summary>The identity being built.</summary>
    public HeroData Data { get; private set; } = new();

    public HeroSkin Skin => playerInfo.GetSkin(Data.Sex);

    /// <summary>Raised with the club whose colours the preview has just put on.</summary>
    public Signal<ClubConfig> ClubShown { get; } = new();

    /// <summary>Starts over from that sex's default look and nickname. A club already confirmed stays.</summary>
    public void ChangeSex(int index)
    {
        Data = playerInfo.GetSkin(index).CreateData();
        var model = preview.Setup(Skin.Model);
        model.ShowLook(Data);
        model.Dress(PlayerInventory.Find(), playerInfo);
        model.ShowScarf(false);
        model.AnimControl.Play(Gesture.Wave, WaveSeconds);
        if (club is not null)
        {
            ChangeClub(club);
        }
    }

    public void ChangeName(string name) => Data = Data with { Name = name };

    public void ChangeHair(string id) => ChangeLook(Data with { HairId = id });

    public void ChangeHead(string id) => ChangeLook(Data with { FaceId = id });

    public void ChangeBeard(string id) => ChangeLook(Data with { BeardId = id });

    /// <summary>Tries a club's colours on.</summary>
    public void SelectClub(ClubConfig tried)
    {
        preview.Model?.SetupClubColors(tried);
        preview.Model?.ShowScarf(true);
        Theme.Scarf = tried.ScarfStripes;
        ClubShown.Raise(tried);
    }

    /// <summary>Confirms a club.</summary>
    public void ChangeClub(ClubConfig chosen)
    {
        (club, Data) = (chosen, Data with { ClubId = chosen.Id });
        SelectClub(chosen);
    }

    /// <summary>Registers the nickname or, after one success, logs in with it. The callback comes exactly once.</summary>
    public void TryRegisterUser(Action<AuthorizationResult> callback)
    {
        awaitingAnswer = callback;
        timeout = After(Wait.RealSeconds(AnswerTimeoutSeconds), () => Answer(AuthorizationResult.NoAnswer));
        Authorize();
    }

    public void StartGame()
    {
        ServerManager.Required.SelectTeam(ClubsConfig.Find().GetClub(Data.ClubId).ServerId);
        playerInfo.CreateHero(Data);
        LoadingScreenManager.LoadScene(ScenesEnum.Tutorial);
    }

    protected override void OnEnabled() => WhileEnabled(ServerManager.OnAuthorized, OnAuthorized);

    private void ChangeLook(HeroData data) => HeroEventSkin.TriggerAll(Data = data);

    private void Authorize()
    {
        if (registered)
        {
            ServerManager.Required.Login(Data.Name);
        }
        else
        {
            ServerManager.Required.Registration(Data.Name);
        }
    }

    private void OnAuthorized(bool accepted)
    {
        if (awaitingAnswer is null)
        {
            return;
        }

        // After a change of nickname there is nothing to log in to yet, and a late answer or a rejoin is about the old one.
        var server = ServerManager.Required;
        var renamed = accepted
            ? !Data.Name.Equals(server.AuthorizedName, StringComparison.OrdinalIgnoreCase)
            : registered && server.AuthorizationStatus == EStatusCode.NotFoundUser;
        registered = accepted;
        if (renamed)
        {
            Authorize();
        }
        else
        {
            Answer(accepted ? AuthorizationResult.Accepted : AuthorizationResult.Refused);
        }
    }

    private void Answer(AuthorizationResult result)
    {
        timeout?.Stop();
        var callback = awaitingAnswer;
        awaitingAnswer = null;
        callback?.Invoke(result);
    }
}
