/*
 * Carries the player from connection to result. OnStart connects, the Connect status sends the
 * login, and an accepted login opens the start screen, where the chosen mode goes to Run. The
 * battle starts once as many fighters have been spawned as the mode calls for, and ends with the
 * server's winner or a lost connection. BattlePrepare then clears the room for another round, or
 * Exit loads the map. Battle is changed only through SetBattle, which also shows or hides the main
 * screen and drops waiting orders.
 */
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Response;
using VardelFan.Realtime;

namespace Vardel;

/// <summary>
/// Plays the online arena on a peer of its own: it logs in, queues, and mirrors a room that the server alone judges.
/// </summary>
public sealed partial class PVPClient(
    PVPCamera cam, PVPInput input, PVPScreens screens, Template[] heroPrefabs, Template[] enemyPrefabs)
    : Component, IPeerListener
{
    private static readonly RunLocal<Signal<VardelFanPeer>> Connected = new(() => new());
    private static readonly RunLocal<Signal<VardelFanPeer>> Disconnected = new(() => new());

    private readonly PlayerInfo playerInfo = PlayerInfo.Find();
    /// <summary>
    /// Keyed by nickname, which is also how the server's events name a fighter. BattlePrepare
    /// destroys the bodies and empties it.
    /// </summary>
    private readonly OrderedDictionary<string, CharacterPVP> players = [];
    /// <summary>
    /// Set by Run before anyone can enter, as CheckPlayers compares the roster with it.
    /// </summary>
    private int targetPlayersCount;

    public static Signal<VardelFanPeer> OnConnected => Connected.Value;

    public static Signal<VardelFanPeer> OnDisonnected => Disconnected.Value;

    public Signal BattleStarted { get; } = new();

    /// <summary>Raised with the team id of the winners, or <see cref="ArenaRules.NoWinner"/> after a draw.</summary>
    public Signal<int> BattleEnded { get; } = new();

    /// <summary>
    /// Made on first use, because a field initialiser could not hand over this object as the
    /// listener.
    /// </summary>
    public VardelFanPeer PeerClient => field ??= new VardelFanPeer(this);

    public string NickName => playerInfo.Name;

    public ClubConfig Club => playerInfo.Club;

    /// <summary>
    /// Null until the player's own fighter is spawned, and again after BattlePrepare.
    /// </summary>
    public CharacterPVP? Hero => players.GetValueOrDefault(NickName);

    /// <summary>The fighters of the room, in order of entry.</summary>
    public IReadOnlyList<CharacterPVP> Players => players.Values;

    public string RoomGuid { get; private set; } = "";

    public bool Battle { get; private set; }

    public void Connect(string hostName, int port, string applicationId)
    {
        PeerClient.Connect(hostName, port, applicationId);
        screens.Waiting.Show(GetTerm("ArenaConnecting"), Exit);
    }

    public void Disconnect() => PeerClient.Disconnect();

    /// <summary>Queues for a fight: mode 0 is one a side, 1 two and 2 three.</summary>
    public void Run(int mode)
    {
        // Both sides count: mode 0 waits for 2 fighters, mode 1 for 4 and mode 2 for 6.
        targetPlayersCount = (2 * mode) + 2;
        PeerClient.SendOperation(mode switch
        {
            2 => EOperationCode.SimplePvP3x3,
            1 => EOperationCode.SimplePvP2x2,
            _ => EOperationCode.SimplePvP1x1,
        });
        screens.Info.Hide();
        screens.Waiting.Show(GetTerm("ArenaWaiting"), Cancel);
    }

    /// <summary>
    /// Only asks. The screens change when the server's answer to this operation arrives and leads
    /// to MatchingFailed.
    /// </summary>
    public void Cancel() => PeerClient.SendOperation(EOperationCode.RoomPlayerLeave);

    public void Exit() => LoadingScreenManager.LoadScene(ScenesEnum.Map);

    public void BattlePrepare()
    {
        foreach (var fighter in players.Values)
        {
            // The bodies go first, since clearing the roster would lose the references to them.
            fighter.GameObject.Destroy();
        }

        players.Clear();
        screens.Waiting.Hide();
        screens.Start.Show();
    }

    public void MatchingFailed()
    {
        // A cancellation can cross the opening of a room, so a battle may have begun.
        SetBattle(false);
        screens.Info.Show(GetTerm("ArenaMatchingFailed"), null);
        BattlePrepare();
    }

    public void SpawnPlayer(
        string nickname, int teamId, int sex, float maxHp, float currentHp, float energy, Vector3 position, Vector3 rotation)
    {
        // A player can be announced both singly and in the list. The second time must not make
        // another body or set off CheckPlayers again.
        if (players.ContainsKey(nickname))
        {
            return;
        }

        var isOwn = nickname == NickName;
        var template = (isOwn ? heroPrefabs : enemyPrefabs)[sex];
        // The object's name is what Nickname reads, so it is set along with the key.
        var fighter = players[nickname] = template.Spawn(GameObject, position, Angles.YawOf(rotation)).Named(nickname)
            .Get<CharacterPVP>();
        // The server's team ids start at 1 and the clubs' indexes at 0, so team 1 gets club 0.
        fighter.Setup(maxHp, energy, ClubsConfig.Find().GetClub(teamId - 1));
        if (isOwn)
        {
            cam.Setup(fighter.Transform);
        }

        // Must come after the fighter is set up and in the roster, because the last entrant starts
        // the battle from here: in mode 1, the fourth.
        CheckPlayers();
        Log.Info($"Nickname: {nickname} | TeamId: {teamId - 1} | MaxHp: {maxHp} | CurrentHp: {currentHp} "
            + $"| Position: {position} | Rotation: {rotation}");
    }

    public void CheckPlayers()
    {
        if (players.Count == targetPlayersCount)
        {
            BattleStart();
        }
    }

    public void BattleStart()
    {
        screens.Waiting.Hide();
        // Battle is already true when the listeners of BattleStarted run.
        SetBattle(true);
        BattleStarted.Raise();
    }

    /// <summary>How a fight that ended with these winners went for the player's side.</summary>
    public ArenaResult ResultOf(int winners) =>
        winners == ArenaRules.NoWinner ? ArenaResult.Draw : winners == Club.ServerId ? ArenaResult.Victory : ArenaResult.Defeat;

    public void BattleEnd(int teamId)
    {
        // BattlePrepare is handed to the final screen instead of being called, so the fighters
        // stay in the yard until that screen invokes it.
        screens.Final.Show(ResultOf(teamId), BattlePrepare);
        SetBattle(false);
        BattleEnded.Raise(teamId);
    }

    void IPeerListener.OnOperationResponse(OperationResponse response)
    {
        // This is the answer to Cancel, and it leads back to the start screen whatever its return
        // code.
        if (response.OperationCode == EOperationCode.RoomPlayerLeave)
        {
            MatchingFailed();
        }
        else if (response.OperationCode == EOperationCode.Login)
        {
            if (response.ReturnCode == EStatusCode.Ok
                && response.Parameters.TryGet<string>(EOperationResponseLogin.Token, out var token))
            {
                // The club can be sent only now, as the message needs the token from the login.
                PeerClient.SendChangeTeam(Club.ServerId, token);
                BattlePrepare();
            }
            else
            {
                // Without a login the server takes no search, so the wait for one would never end.
                Log.Warning($"The arena's login was refused: {response.ReturnCode}");
                screens.Waiting.Hide();
                screens.Info.Show(GetTerm("ArenaLoginRefused"), Exit);
            }
        }
    }

    void IPeerListener.OnStatusChanged(PeerStatus status)
    {
        PeerStatusLog.Write(status, "Connect to server with nick = " + NickName);
        if (status == PeerStatus.Connect)
        {
            OnConnected.Raise(PeerClient);
            // The login has to wait for this status; its answer comes to OnOperationResponse.
            PeerClient.SendLogin(NickName, DeviceId.Value);
        }
        else if (status == PeerStatus.Disconnect)
        {
            OnDisonnected.Raise(PeerClient);
            // Ends the battle here without raising BattleEnded, as there is no winner to report.
            SetBattle(false);
            screens.Waiting.Hide();
            screens.Info.Show(GetTerm("ArenaConnectionLost"), Exit);
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(screens.Start.ModeChosen, Run);
        WhileEnabled(screens.Start.ExitChosen, Exit);
    }

    protected override void OnStart() =>
        Connect(ServerSettings.Address.Host, ServerSettings.Address.Port, ServerSettings.ApplicationId);

    protected override void OnUpdate()
    {
        // Runs with or without a battle, since login and queueing need the peer too.
        PeerClient.Service();
        // During a wind-up no input is gathered, or movement would overwrite the aim before it is
        // sent. A fighter who blocks, dodges or is down gathers none either.
        if (Battle && !attacking && Hero is { Busy: false, IsDead: false } hero)
        {
            SampleInput(hero);
        }
    }

    protected override void OnDestroyed() => Disconnect();

    private void SetBattle(bool running)
    {
        Battle = running;
        screens.Main.SetShown(running);
        // Done on starting as well as on stopping, so that a swing or step left from before is not
        // sent into a new battle.
        ForgetActions();
    }
}
