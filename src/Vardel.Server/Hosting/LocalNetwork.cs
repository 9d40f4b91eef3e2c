using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vardel.Server;

/// <summary>
/// A whole server behind a link with no sockets and no threads, for games that must play the same way every time.
/// </summary>
/// <remarks>
/// Everything passes through the real serialisation. The server moves on, by the given clock, whenever a peer is serviced.
/// Any host name reaches it, and several games may share it.
/// </remarks>
public sealed class LocalNetwork : INetwork, IDisposable
{
    private const string PeerAddress = "local";

    private readonly ServerOptions options;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly Database database;
    private readonly List<Connection> connections = [];
    private GameServer? server;

    public LocalNetwork(TimeProvider clock, ServerOptions? options = null, ILogger? log = null)
    {
        this.clock = clock;
        this.options = options ?? DefaultOptions;
        this.log = log ?? NullLogger.Instance;
        database = new Database(this.options.DatabasePath);
        Start();
    }

    public static ServerOptions DefaultOptions => ServerOptions.Private(ServerOptions.InMemory) with { Seed = 1 };

    /// <summary>What the server has cost the thread that steps it, for whoever measures a game apart from it.</summary>
    public (TimeSpan Time, long Bytes) Spent { get; private set; }

    /// <summary>Gives a prepared save its account, as if the player had registered and chosen a club earlier.</summary>
    /// <param name="points">Vardel points that the player has earned since, in one gain.</param>
    public void Enrol(string nickname, string deviceId, int teamId, int points = 0)
    {
        var accounts = new AccountStore(database);
        var id = (accounts.Find(nickname) ?? accounts.Create(nickname, Account.HashDevice(deviceId))).Id;
        accounts.SetTeam(id, teamId);
        if (points > 0)
        {
            new RankingStore(database, clock).AddPoints(id, points, report: null);
        }
    }

    /// <summary>What the boards hold of a player: all his points, his level, and his club's points of the week.</summary>
    public (long Points, int Level, long ClubPoints) Standing(string nickname)
    {
        var account = new AccountStore(database).Find(nickname) ?? throw new ArgumentException($"{nickname} is not registered.");
        var rankings = new RankingStore(database, clock);
        var standing = rankings.StandingOf(account.Id);
        return (standing.PointsLevelVardel, standing.LevelVardel, rankings.WeekPointsOf(account.TeamId));
    }

    /// <summary>Acts as if the server were killed: peers time out, tokens and rooms are lost, and what is stored stays.</summary>
    public void Stop()
    {
        server = null;
        connections.ForEach(connection => connection.Close(PeerStatus.TimeoutDisconnect));
        connections.Clear();
    }

    public void Start() => server ??= new GameServer(options, clock, log, database);

    public IConnection Connect(string host, int port, string application)
    {
        var connection = new Connection(this);
        if (server is null)
        {
            connection.Close(PeerStatus.ExceptionOnConnect);
        }
        else if (server.Refusal(PeerAddress, PeerAddress, application) is { } cause)
        {
            connection.Close(cause);
        }
        else
        {
            connection.Open(server.Open(connection, PeerAddress, PeerAddress));
            connections.Add(connection);
        }

        return connection;
    }

    public Task<byte[]> SendAsync(RestRequest request)
    {
        if (server is null || !Uri.TryCreate(request.Url, UriKind.Absolute, out var url))
        {
            return Task.FromException<byte[]>(new HttpRequestException("The server cannot be reached."));
        }

        // An operation sent before the request is handled before it.
        Step();
        var body = request.Body is null ? [] : WireJson.ToBytes(request.Body);
        var (status, answer) =
            server.Rest.Handle(request.Method.Method, url.AbsolutePath, request.Authorization, body, PeerAddress);
        return status == HttpStatusCode.OK
            ? Task.FromResult(answer)
            : Task.FromException<byte[]>(new HttpRequestException($"The server answered {(int)status}.", null, status));
    }

    public void Dispose()
    {
        Stop();
        database.Dispose();
    }

    private void Step()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var index = 0; server is not null && index < connections.Count; index++)
        {
            if (!connections[index].Flush(server))
            {
                connections.RemoveAt(index--);
            }
        }

        server?.Update();
        Spent = (Spent.Time + Stopwatch.GetElapsedTime(start), Spent.Bytes + GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>Both ends of one in-process link.</summary>
    private sealed class Connection(LocalNetwork network) : IConnection, IClientLink
    {
        private readonly Queue<byte[]> toServer = [];
        private readonly Queue<Delivery> toGame = [];
        private Session? session;
        private PeerStatus? endedBy;
        private bool disposed;

        public void Open(Session opened)
        {
            session = opened;
            toGame.Enqueue(new Delivery(null, PeerStatus.Connect));
        }

        /// <summary>Hands the server what the game has sent; false once the connection is over.</summary>
        public bool Flush(GameServer server)
        {
            if (session is null)
            {
                return false;
            }

            while (endedBy is null && toServer.TryDequeue(out var packet))
            {
                server.Receive(session, packet);
            }

            if (endedBy is not null || disposed)
            {
                server.Close(session);
                session = null;
            }

            return session is not null;
        }

        public PeerStatus? Poll(Queue<Delivery> inbox)
        {
            network.Step();
            while (toGame.TryDequeue(out var delivery))
            {
                inbox.Enqueue(delivery);
            }

            return endedBy;
        }

        public void Close(PeerStatus cause) => endedBy ??= cause;

        public void Dispose() => disposed = true;

        void IConnection.Send(byte[] packet) => toServer.Enqueue(packet);

        void IClientLink.Send(byte[] packet) => toGame.Enqueue(new Delivery(packet));
    }
}
