using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Vardel.Server;

/// <summary>Accepts peers over reliable UDP, and owns the one thread on which the realtime server runs.</summary>
/// <remarks>
/// Three threads share the transport. One only reads the socket: it answers the address check itself and hands the rest, in
/// the order it came, to the realtime thread, so that the rooms' work never leaves the socket unread while thousands of peers
/// send. The realtime thread runs the server; the third only sends what the peers have queued, acknowledges and keeps the
/// connections alive, since with thousands of peers those take a core of their own.
/// </remarks>
internal sealed class UdpGateway : IDisposable
{
    // Bounded, so that a flood or a backlog cannot keep the rooms from their ticks: the rest waits for the next round.
    private const int ArrivalsPerRound = 1000;

    // Small, so that the realtime thread, which accepts peers between two reads, never waits long for the reader.
    private const int PacketsPerPoll = 250;

    // What the realtime thread has yet to take. A packet handed over has been acknowledged, so none may be dropped here:
    // above this the reader stops reading and leaves the rest to the socket, whose losses the sender resends.
    private const int MaxWaitingArrivals = 50_000;

    // Room for a second or so of thousands of peers' datagrams, so that a pause of the collector or the scheduler does not
    // overflow the socket: the system drops what does not fit, and each datagram lost waits for its resending. The system
    // grants what its own limit allows.
    private const int ReceiveBufferBytes = 16 * 1024 * 1024;

    // A reliable packet leaves the library's pool until it is acknowledged, and thousands of peers keep tens of thousands
    // on their way; without room for them in the pool, each came back to the collector.
    private const int PooledPackets = 50_000;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan ReadWait = TimeSpan.FromMilliseconds(1);
    private static readonly string[] SocketFields = ["_udpSocketv4", "_udpSocketv6"];

    private readonly GameServer server;
    private readonly ILogger log;
    private readonly AddressCookies cookies = new(TimeProvider.System);
    private readonly NetManager manager;
    private readonly Socket[] sockets;
    private readonly Thread thread;
    private readonly Thread reader;
    private readonly Thread sender;

    // Requests that passed the address check, packets and departures, in the order the transport gave them.
    private readonly ConcurrentQueue<Arrival> arrivals = [];
    private readonly List<Socket> readable = [];
    private readonly List<(ConnectionRequest Request, string Application)> requests = [];
    private readonly Lock reading = new();
    private volatile bool stopping;

    public UdpGateway(GameServer server, IPAddress address, int port, ILogger log)
    {
        this.server = server;
        this.log = log;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Check;
        listener.NetworkReceiveEvent += (peer, packet, _, _) => Hand(peer, packet.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (peer, _) => Depart(peer);
        manager = UdpChannel.CreateManager(listener);
        manager.MaxPacketPerManualReceive = PacketsPerPoll;
        manager.PacketPoolSize = PooledPackets;

        var isV6 = manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? address : IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;

        // The transport's own reading thread would read on while a peer is being accepted (see AdmitRequests).
        if (!manager.StartInManualMode(v4, isV6 ? address : IPAddress.IPv6Loopback, port))
        {
            throw new ServerStartException($"UDP port {port} on {address} is taken or not allowed");
        }

        sockets = [.. Sockets(manager).Distinct()];
        foreach (var socket in sockets)
        {
            Deepen(socket);
        }

        thread = new Thread(Run) { IsBackground = true, Name = "Realtime server" };
        reader = new Thread(Read) { IsBackground = true, Name = "Realtime reader" };
        sender = new Thread(Send) { IsBackground = true, Name = "Realtime sender" };
        thread.Start();
        reader.Start();
        sender.Start();
    }

    public int Port => manager.LocalPort;

    /// <summary>How much the system holds for the realtime server while it has yet to read it.</summary>
    public int ReceiveBufferSize => sockets.Select(socket => socket.ReceiveBufferSize).DefaultIfEmpty().Min();

    public void Dispose()
    {
        stopping = true;
        reader.Join();
        thread.Join();
        sender.Join();
        manager.Stop(sendDisconnectMessages: true);
    }

    private void Run()
    {
        while (!stopping)
        {
            var roundAt = Stopwatch.GetTimestamp();
            try
            {
                for (var taken = 0; taken < ArrivalsPerRound && arrivals.TryDequeue(out var arrival); taken++)
                {
                    Take(arrival);
                }

                AdmitRequests();

                server.Update();
            }
            catch (Exception exception)
            {
                log.LogError(exception, "The realtime loop failed");
            }

            Pace(roundAt);
        }
    }

    private void Read()
    {
        while (!stopping)
        {
            try
            {
                if (arrivals.Count >= MaxWaitingArrivals)
                {
                    server.OperatorLog.Tell("The realtime server is behind, and its socket waits to be read", "all peers");
                    Thread.Sleep(ReadWait);
                    continue;
                }

                readable.Clear();
                readable.AddRange(sockets);
                Socket.Select(readable, null, null, ReadWait);
                if (readable.Count > 0)
                {
                    lock (reading)
                    {
                        manager.PollEvents();
                    }
                }
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (Exception exception)
            {
                log.LogError(exception, "The realtime reader failed");
            }
        }
    }

    private void Send()
    {
        var lastUpdate = Stopwatch.GetTimestamp();
        while (!stopping)
        {
            try
            {
                var elapsed = Stopwatch.GetElapsedTime(lastUpdate);
                lastUpdate = Stopwatch.GetTimestamp();
                manager.ManualUpdate((float)elapsed.TotalMilliseconds);
            }
            catch (Exception exception)
            {
                log.LogError(exception, "The realtime sender failed");
            }

            Pace(lastUpdate);
        }
    }

    // The library keeps its sockets to itself; the realtime server needs a deeper receive queue than the library asks for.
    private static IEnumerable<Socket> Sockets(NetManager manager) => SocketFields
        .Select(name => typeof(LiteNetManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(manager))
        .OfType<Socket>();

    // Some systems refuse a size above their limit rather than cap it; the library's own size is the least.
    private static void Deepen(Socket socket)
    {
        for (var size = ReceiveBufferBytes; size > NetConstants.SocketBufferSize; size /= 2)
        {
            try
            {
                socket.ReceiveBufferSize = size;
                return;
            }
            catch (SocketException)
            {
            }
        }
    }

    // A round that took its period or longer is followed at once by the next, so that a backlog is not left to grow.
    private static void Pace(long roundAt)
    {
        var left = PollPeriod - Stopwatch.GetElapsedTime(roundAt);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    // On the reading thread: until a peer has shown that it hears its address, it gets one small datagram and holds nothing.
    private void Check(ConnectionRequest request)
    {
        var from = request.RemoteEndPoint;
        var (application, cookie) = UdpChannel.ReadRequest(request.Data);
        if (cookies.Check(from, cookie))
        {
            arrivals.Enqueue(new Arrival(request, application));
        }
        else
        {
            request.RejectForce(UdpChannel.WriteChallenge(cookies.Issue(from)));
        }
    }

    // The transport sends a peer its acceptance before it adds the peer, so a quick client's first packet, read in between,
    // would find no peer and end the connection: the reader waits while the round's requests are accepted.
    private void AdmitRequests()
    {
        if (requests.Count == 0)
        {
            return;
        }

        lock (reading)
        {
            foreach (var (request, application) in requests)
            {
                Admit(request, application);
            }
        }

        requests.Clear();
    }

    private void Admit(ConnectionRequest request, string application)
    {
        var from = request.RemoteEndPoint;
        var (address, name) = (from.Address.ToString(), from.ToString());
        if (server.Refusal(address, name, application) is { } cause)
        {
            request.RejectForce(UdpChannel.WriteCause(cause));
        }
        else if (request.Accept() is { Tag: null } peer)
        {
            peer.Tag = server.Open(new Link(peer, server.OperatorLog, name), address, name);
        }
    }

    // On the reading thread: the transport lends the bytes only while it tells of them.
    private void Hand(NetPeer peer, ReadOnlySpan<byte> packet)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(bytes);
        arrivals.Enqueue(new Arrival(peer, bytes, packet.Length));
    }

    private void Take(Arrival arrival)
    {
        switch (arrival)
        {
            case { Request: { } request }:
                requests.Add((request, arrival.Application));
                break;
            case { Bytes: { } bytes, Peer: { } peer }:
                try
                {
                    if (peer is { Tag: Session session, ConnectionState: ConnectionState.Connected })
                    {
                        server.Receive(session, bytes.AsSpan(0, arrival.Length));
                    }
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                }

                break;
            case { Peer: { } peer }:
                Release(peer);
                break;
        }
    }

    // The realtime thread forgets a peer that it closed at once; one that left or timed out is forgotten after what it sent.
    private void Depart(NetPeer peer)
    {
        if (Environment.CurrentManagedThreadId == thread.ManagedThreadId)
        {
            Release(peer);
        }
        else
        {
            arrivals.Enqueue(new Arrival(peer));
        }
    }

    private void Release(NetPeer peer)
    {
        if (peer.Tag is Session session)
        {
            peer.Tag = null;
            server.Close(session);
        }
    }

    /// <summary>What the reading thread hands to the realtime thread: a request, a packet, or a departure.</summary>
    private readonly record struct Arrival(NetPeer? Peer, ConnectionRequest? Request, string Application, byte[]? Bytes, int Length)
    {
        public Arrival(ConnectionRequest request, string application) : this(null, request, application, null, 0)
        {
        }

        public Arrival(NetPeer peer, byte[] bytes, int length) : this(peer, null, "", bytes, length)
        {
        }

        public Arrival(NetPeer peer) : this(peer, null, "", null, 0)
        {
        }
    }

    /// <summary>The way back to one client.</summary>
    private sealed class Link(NetPeer peer, OperatorLog operatorLog, string name) : IClientLink
    {
        // A peer that has stopped reading must not make the server hold its mail for ever.
        private const int MaxQueuedPackets = 2000;

        public void Send(byte[] packet)
        {
            if (peer.GetPacketsCountInReliableQueue(0, ordered: true) < MaxQueuedPackets)
            {
                peer.Send(packet, DeliveryMethod.ReliableOrdered);
            }
            else
            {
                operatorLog.Tell("Kicked a peer that has stopped reading", name);
                Close(PeerStatus.DisconnectByServerTimeout);
            }
        }

        public void Close(PeerStatus cause) => peer.Disconnect(UdpChannel.WriteCause(cause));
    }
}
