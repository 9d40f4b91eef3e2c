using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>The game's lasting connection to its server: it logs in, keeps the token, and rejoins after a loss.</summary>
/// <remarks>In a run that was given no <see cref="INetwork"/> it stays inert: nothing is sent and nothing is answered.</remarks>
public sealed partial class ServerManager : Singleton<ServerManager>, IPeerListener
{
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 15;

    private static readonly RunLocal<RunState> State = new(() => new RunState());

    private string? token;
    private int? chosenClubId;
    private bool keepConnected;
    private float retrySeconds = FirstRetrySeconds;
    private float? retryAt;

    /// <summary>True from the first connection on, whatever becomes of it; <see cref="IsOnline"/> tells the present.</summary>
    public static bool Connected => State.Value.Connected;

    /// <summary>Raised after every answer but a refused login.</summary>
    public static Signal<VardelFanPeer> OnConnected => State.Value.Answered;

    public static Signal<VardelFanPeer> OnDisconnected => State.Value.Disconnected;

    public static Signal<VardelFanPeer, EventData> OnEventReceived => State.Value.EventReceived;

    public static Signal<VardelFanPeer, OperationResponse> OnResponseReceived => State.Value.ResponseReceived;

    /// <summary>Raised once for each answer to a login or a registration; without an answer it is not raised.</summary>
    public static Signal<bool> OnAuthorized => State.Value.Authorized;

    /// <summary>Absent before the start, and in a run without a network.</summary>
    public static ChatClient? ChatClient => State.Value.ChatClient;

    /// <inheritdoc cref="ChatClient"/>
    public static LeaderboardClient? LeaderboardClient => State.Value.LeaderboardClient;

    public VardelFanPeer? PeerClient { get; private set; }

    /// <summary>The nickname of the last login or registration that was asked for.</summary>
    public string PlayerName { get; private set; } = "";

    /// <summary>The nickname that the server accepted last, under which a lost link is rejoined.</summary>
    public string? AuthorizedName { get; private set; }

    public bool Initialized => PeerClient is not null;

    /// <summary>Whether an operation sent now would go out.</summary>
    public bool IsOnline => PeerClient is { IsConnected: true };

    /// <summary>
    /// The return code of the last answer to a login or a registration, for telling the player why it was refused.
    /// </summary>
    public EStatusCode? AuthorizationStatus { get; private set; }

    /// <summary>Whether that refusal was about the server's state and not the player, so that a later try may pass.</summary>
    public bool WasRefusedForNow => AuthorizationStatus is EStatusCode.Prohibition or EStatusCode.InternalServerError;

    public string GetDeviceId() => DeviceId.Value;

    public void Connect(string hostName, int port, string applicationId)
    {
        (keepConnected, retryAt) = (true, null);
        PeerClient?.Connect(hostName, port, applicationId);
    }

    /// <summary>
    /// Tries the configured server now, without waiting out the back-off. Harmless while connected or connecting.
    /// </summary>
    public void Reconnect() => Connect(ServerSettings.Address.Host, ServerSettings.Address.Port, ServerSettings.ApplicationId);

    public void Disconnect()
    {
        (keepConnected, retryAt) = (false, null);
        PeerClient?.Disconnect();
    }

    public void Login(string userName)
    {
        Log.Info("ChatClient: Login userName = " + userName);
        PlayerName = userName;
        PeerClient?.SendLogin(userName, GetDeviceId());

        // At once, so that the answer is on its way while the game goes on making the hero ready.
        PeerClient?.Flush();
    }

    public void Registration(string userName)
    {
        PlayerName = userName;
        Log.Info("ChatClient: Registration userName = " + userName);
        PeerClient?.SendOperation(EOperationCode.Registration, new()
        {
            { EOperationRequestRegistration.Nickname, userName },
            { EOperationRequestRegistration.DeviceId, GetDeviceId() },
            { EOperationRequestRegistration.DeviceType, (short)EDeviceType.Android },
        });
    }

    public void SelectTeam(int clubId)
    {
        Log.Info($"SelectTeam clubId ={clubId}");
        chosenClubId = clubId;
        PeerClient?.SendChangeTeam(clubId, token);
    }

    void IPeerListener.OnOperationResponse(OperationResponse response)
    {
        Log.Info($"Operation Response: {(byte)response.OperationCode}");
        Log.Info($"Return code: {(ushort)response.ReturnCode}");
        var accepted = response.ReturnCode == EStatusCode.Ok;
        if (!accepted)
        {
            Log.Warning($"Network error = {response.ReturnCode}");
        }

        if (response.OperationCode is EOperationCode.Registration or EOperationCode.Login)
        {
            Authorize(response);
            if (!accepted)
            {
                return;
            }
        }
        else if (response.OperationCode == EOperationCode.ChangeTeam)
        {
            chosenClubId = null;
        }

        if (PeerClient is { } peer)
        {
            OnConnected.Raise(peer);
            OnResponseReceived.Raise(peer, response.Copy());
        }
    }

    void IPeerListener.OnStatusChanged(PeerStatus status)
    {
        PeerStatusLog.Write(status);
        if (status == PeerStatus.Connect)
        {
            State.Value.Connected = true;
            retrySeconds = FirstRetrySeconds;
            if (AuthorizedName is not null)
            {
                Login(AuthorizedName);
            }
        }
        else if (status == PeerStatus.Disconnect && PeerClient is { } peer)
        {
            retryAt = keepConnected ? Time.UnscaledNow + retrySeconds : null;
            retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
            OnDisconnected.Raise(peer);
        }
    }

    void IPeerListener.OnEvent(EventData eventData)
    {
        ChatClient?.OnPeerEvent(eventData);
        if (PeerClient is { } peer)
        {
            OnEventReceived.Raise(peer, eventData.Copy());
        }
    }

    protected override void OnStart()
    {
        if (Services.Find<INetwork>() is { } network)
        {
            rest = new RestClient(network, (request, reason) => Log.Warning($"ServerManager: {request} failed: {reason}"));
            (State.Value.ChatClient, State.Value.LeaderboardClient) = (new ChatClient(this), new LeaderboardClient(this));
            PeerClient = new VardelFanPeer(this);
            Reconnect();
        }
    }

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow >= retryAt)
        {
            Reconnect();
        }

        PeerClient?.Service();
        rest?.Service();
        LeaderboardClient?.Service();
    }

    protected override void OnQuit() => Disconnect();

    private void Authorize(OperationResponse response)
    {
        AuthorizationStatus = response.ReturnCode;
        var accepted = response.ReturnCode == EStatusCode.Ok;
        if (accepted)
        {
            token = response.Parameters.Get<string>(EOperationResponseLogin.Token);
            var isNamed = response.Parameters.TryGet<string>(EOperationResponseLogin.Nickname, out var name);
            AuthorizedName = isNamed ? name : PlayerName;

            // A club that was chosen while the link was down has not reached the server yet.
            if (chosenClubId is { } clubId)
            {
                SelectTeam(clubId);
            }
        }
        else if (WasRefusedForNow && AuthorizedName == PlayerName)
        {
            // A crowd that rejoins a restarted server may be turned away; the next connection logs in again.
            PeerClient?.Disconnect();
        }

        OnAuthorized.Raise(accepted);
    }

    /// <summary>What the connection keeps for the whole run.</summary>
    private sealed class RunState
    {
        public bool Connected { get; set; }

        public ChatClient? ChatClient { get; set; }

        public LeaderboardClient? LeaderboardClient { get; set; }

        public Signal<VardelFanPeer> Answered { get; } = new();

        public Signal<VardelFanPeer> Disconnected { get; } = new();

        public Signal<VardelFanPeer, EventData> EventReceived { get; } = new();

        public Signal<VardelFanPeer, OperationResponse> ResponseReceived { get; } = new();

        public Signal<bool> Authorized { get; } = new();
    }
}
