namespace Vardel.Server;

/// <summary>The whole server apart from its transports.</summary>
/// <remarks><see cref="Rest"/> may be called from any thread; everything else belongs to the one that runs the peers.</remarks>
internal sealed class GameServer : IDisposable
{
    private readonly ServerOptions options;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly Database database;
    private readonly Players players;
    private readonly AccountOperations accounts;
    private readonly ChatOperations chats;
    private readonly Matchmaker arena;
    private readonly Dictionary<string, int> peersByAddress = [];
    private int peerCount;

    public GameServer(ServerOptions options, TimeProvider clock, ILogger log, Database database)
    {
        this.options = options;
        this.clock = clock;
        this.log = log;
        this.database = database;
        var accountStore = new AccountStore(database);
        var messages = new MessageStore(database, clock);
        players = new Players(options, clock);
        accounts = new AccountOperations(accountStore, players, options, clock);
        chats = new ChatOperations(accountStore, messages, players, options, clock);
        arena = new Matchmaker(ServerContent.Arena, options, clock);
        var endpoints =
            new Endpoints(accountStore, messages, new RankingStore(database, clock), new SurveyStore(database), clock);
        Rest = new RestApi(endpoints, players, log);
    }

    public RestApi Rest { get; }

    /// <summary>Why a peer that asks to connect is turned away, or nothing when it is let in.</summary>
    public PeerStatus? Refusal(string address, string application) =>
        application != options.ApplicationId ? PeerStatus.DisconnectByServerLogic
        : peerCount >= options.MaxPeers || peersByAddress.GetValueOrDefault(address) >= options.MaxPeersPerAddress
            ? PeerStatus.DisconnectByServerUserLimit
            : null;

    public Session Open(IClientLink link, string address)
    {
        peerCount++;
        peersByAddress[address] = peersByAddress.GetValueOrDefault(address) + 1;
        return new Session(link, address, clock);
    }

    /// <summary>Forgets a peer that has gone; the transport calls it once for every session.</summary>
    public void Close(Session session)
    {
        arena.Leave(session);
        players.Detach(session);
        peerCount--;
        if (--peersByAddress[session.Address] == 0)
        {
            peersByAddress.Remove(session.Address);
        }
    }

    public void Receive(Session session, byte[] packet)
    {
        if (!session.OperationRate.TryTake() || Decode(packet) is not { } request)
        {
            session.Kick();
            return;
        }

        try
        {
            Dispatch(session, request);
        }
        catch (ProtocolException exception)
        {
            session.Answer(request, EStatusCode.InvalidParameters, debug: exception.Message);
        }
        catch (Exception exception)
        {
            log.LogError(exception, "Operation {Code} failed", request.OperationCode);
            session.Answer(request, EStatusCode.InternalServerError);
        }
    }

    /// <summary>Does whatever has come due on the clock.</summary>
    public void Update()
    {
        arena.Update();
        players.ForgetAbsent();
    }

    public void Dispose() => database.Dispose();

    private static OperationRequest? Decode(byte[] packet)
    {
        try
        {
            return packet.Length <= ProtocolLimits.MaxOperationBytes ? WireFormat.Decode(packet) as OperationRequest : null;
        }
        catch (ProtocolException)
        {
            return null;
        }
    }

    private void Dispatch(Session session, OperationRequest request)
    {
        if (request.OperationCode is EOperationCode.Registration or EOperationCode.Login)
        {
            // A seat in the arena belongs to the nickname that took it.
            arena.Leave(session);
            accounts.Authorize(session, request);
            return;
        }

        if (session.Player is not { } player)
        {
            session.Answer(request, EStatusCode.NotAuthorized);
            return;
        }

        switch (request.OperationCode)
        {
            case EOperationCode.ChangeTeam:
                accounts.ChangeTeam(session, player, request);
                break;
            case EOperationCode.SendGlobalChatMessage:
                chats.SendGlobal(session, player, request);
                break;
            case EOperationCode.SendTeamMessage:
                chats.SendTeam(session, player, request);
                break;
            case EOperationCode.SendPersonalMessage:
                chats.SendPersonal(session, player, request);
                break;
            case >= EOperationCode.SimplePvP1x1 and <= EOperationCode.SimplePvP3x3:
                arena.Enqueue(session, player, request);
                break;
            case EOperationCode.RoomPlayerLeave:
                arena.Leave(session);
                session.Answer(request, EStatusCode.Ok);
                break;
            case >= EOperationCode.RoomPlayerMoveForward and <= EOperationCode.RoomPlayerSpecialAttackThree:
                // Operations that were on their way when the fight ended find no room, and are dropped.
                session.Room?.Handle(session, request);
                break;
            default:
                session.Answer(request, EStatusCode.Prohibition);
                break;
        }
    }
}
