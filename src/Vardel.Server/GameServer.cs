namespace Vardel.Server;

/// <summary>The whole server apart from its transports.</summary>
/// <remarks><see cref="Rest"/> may be called from any thread; everything else belongs to the one that runs the peers.</remarks>
internal sealed class GameServer : IDisposable
{
    private readonly ServerOptions options;
    private readonly TimeProvider clock;
    private readonly Database database;
    private readonly Players players;
    private readonly AccountOperations accounts;
    private readonly ChatOperations chats;
    private readonly Matchmaker arena;
    private readonly Seats seats;
    private readonly StorageQueue storage;

    /// <param name="options">The settings.</param>
    /// <param name="clock">The clock of the rooms, tokens and limits.</param>
    /// <param name="log">The operator's log.</param>
    /// <param name="database">The storage, which the server owns from now on.</param>
    /// <param name="storageThread">
    /// Whether realtime operations wait for storage on a thread of their own; without one they are answered at once, as a
    /// server on a manual clock must.
    /// </param>
    public GameServer(ServerOptions options, TimeProvider clock, ILogger log, Database database, bool storageThread = false)
    {
        this.options = options;
        this.clock = clock;
        this.database = database;
        OperatorLog = new OperatorLog(log, clock);
        storage = new StorageQueue(storageThread, OperatorLog);
        var accountStore = new AccountStore(database);
        var messages = new MessageStore(database, clock, options.MaxMessagesPerConversation, options.MaxMessagesPerSender);
        if (messages.TrimAll() is var trimmed and > 0 && log.IsEnabled(LogLevel.Information))
        {
            log.LogInformation(
                "Let {Count} personal messages go beyond the bound of {Bound} a conversation",
                trimmed,
                options.MaxMessagesPerConversation);
        }

        players = new Players(clock, options);
        seats = new Seats(options, clock, OperatorLog);
        arena = new Matchmaker(ServerContent.Arena, options, clock);
        accounts = new AccountOperations(accountStore, storage, players, seats, arena, OperatorLog, options, clock);
        chats = new ChatOperations(accountStore, messages, storage, players, OperatorLog, options, clock);
        var endpoints =
            new Endpoints(accountStore, messages, new RankingStore(database, clock), new SurveyStore(database), clock);
        Rest = new RestApi(endpoints, players, OperatorLog, options, clock);
    }

    public RestApi Rest { get; }

    /// <summary>Where refusals, kicks and limits reached are told; any thread may use it.</summary>
    public OperatorLog OperatorLog { get; }

    /// <summary>
    /// Why a peer that has proved its address is turned away, or nothing when it is let in to log in.
    /// </summary>
    /// <param name="address">The peer's IP address, whose range it is counted by.</param>
    /// <param name="name">How the log names the peer.</param>
    /// <param name="application">The name of the application that the peer asked for.</param>
    public PeerStatus? Refusal(string address, string name, string application)
    {
        if (application == options.ApplicationId)
        {
            return seats.Refusal(AddressRange.Of(address), name);
        }

        OperatorLog.Tell("Refused a peer of another application", name, AddressRange.Of(address));
        return PeerStatus.DisconnectByServerLogic;
    }

    public Session Open(IClientLink link, string address, string name)
    {
        var session = new Session(link, AddressRange.Of(address), name, options, clock);
        seats.Open(session);
        return session;
    }

    /// <summary>Forgets a peer that has gone; the transport calls it once for every session.</summary>
    public void Close(Session session)
    {
        arena.Leave(session);
        players.Detach(session);
        seats.Close(session);
        session.IsClosed = true;
    }

    public void Receive(Session session, ReadOnlySpan<byte> packet)
    {
        if (!session.OperationRate.TryTake() || Decode(packet) is not { } request)
        {
            OperatorLog.Tell("Kicked a peer for a flood or a packet that does not decode", session);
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
            OperatorLog.Fail(exception, $"Operation {request.OperationCode}");
            session.Answer(request, EStatusCode.InternalServerError);
        }
    }

    /// <summary>Does whatever has come due on the clock.</summary>
    public void Update()
    {
        storage.Deliver();
        arena.Update();
        seats.Update();
        players.ForgetAbsent();
    }

    public void Dispose()
    {
        storage.Dispose();
        database.Dispose();
    }

    private static OperationRequest? Decode(ReadOnlySpan<byte> packet)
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
