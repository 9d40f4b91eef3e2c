using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Vardel.Server;

/// <summary>Accepts peers over reliable UDP, and owns the one thread on which the realtime server runs.</summary>
/// <remarks>
/// The port is served by a few lanes, each a socket of its own with its own peers, between which the system shares the peers by
/// their addresses and ports, so that one peer always comes to the same lane. Each lane has two threads. One only reads its
/// socket: it answers the address check itself and hands the rest, in the order it came, to the realtime thread, so that the
/// rooms' work never leaves a socket unread while thousands of peers send. The other hands the transport what the realtime
/// thread has sent to the lane's peers, sends it, acknowledges and keeps their connections alive. With thousands of peers each
/// of those took a whole core when one lane served them all. The realtime thread runs the server for every lane, and never
/// touches the transport's queues itself.
/// </remarks>
internal sealed class UdpGateway : IDisposable
{
    // Bounded, so that a flood or a backlog cannot keep the rooms from their ticks: the rest waits for the next round.
    private const int ArrivalsPerRound = 1000;

    // Small, so that the realtime thread, which accepts a lane's peers between two reads, never waits long for its reader.
    private const int PacketsPerPoll = 250;

    // What the realtime thread has yet to take. A packet handed over has been acknowledged, so none may be dropped here:
    // above this the readers stop reading and leave the rest to the sockets, whose losses the senders resend.
    private const int MaxWaitingArrivals = 50_000;

    // Room for a second or so of thousands of peers' datagrams, so that a pause of the collector or the scheduler does not
    // overflow the socket: the system drops what does not fit, and each datagram lost waits for its resending. The system
    // grants what its own limit allows.
    private const int ReceiveBufferBytes = 16 * 1024 * 1024;

    // A reliable packet leaves the library's pool until it is acknowledged, and thousands of peers keep tens of thousands
    // on their way; without room for them in the pool, each came back to the collector. Shared among the lanes, whose peers
    // they are.
    private const int PooledPackets = 50_000;

    // A lane for every four cores, so that a small machine keeps one and a large one does not spend its cores on lanes.
    private static readonly int LaneCount = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan ReadWait = TimeSpan.FromMilliseconds(1);

    private readonly GameServer server;
    private readonly ILogger log;
    private readonly AddressCookies cookies = new(TimeProvider.System);
    private readonly List<Lane> lanes = [];
    private readonly Thread thread;

    // Requests that passed the address check, packets and departures, each lane's in the order its transport gave them.
    private readonly ConcurrentQueue<Arrival> arrivals = [];
    private readonly List<(Lane Lane, ConnectionRequest Request, string Application)> requests = [];
    private volatile bool stopping;

    /// <param name="laneCount">How many sockets serve the port; by default, as many as the machine's cores call for.</param>
    public UdpGateway(GameServer server, IPAddress address, int port, ILogger log, int laneCount = 0)
    {
        this.server = server;
        this.log = log;
        laneCount = laneCount > 0 ? laneCount : LaneCount;
        try
        {
            // A lane joins the port only beside the gateway's own lanes, so that a port taken by another program is refused.
            if (laneCount > 1 && port != 0 && !IsFree(address, port))
            {
                throw new ServerStartException(
                    $"UDP port {port} on {address} is taken or not allowed", trouble: ServerStartTrouble.Network);
            }

            lanes.Add(new Lane(this, address, port, laneCount));
            while (lanes.Count < laneCount)
            {
                lanes.Add(new Lane(this, address, lanes[0].Port, laneCount));
            }
        }
        catch
        {
            lanes.ForEach(lane => lane.Stop());
            throw;
        }

        thread = new Thread(Run) { IsBackground = true, Name = "Realtime server" };
        thread.Start();
        lanes.ForEach(lane => lane.Start());
    }

    public int Port => lanes[0].Port;

    /// <summary>How much the system holds for the realtime server while it has yet to read it, in the least of its sockets.</summary>
    public int ReceiveBufferSize => lanes.SelectMany(lane => lane.Sockets).Select(socket => socket.ReceiveBufferSize).Min();

    /// <summary>How many peers each socket on the port serves.</summary>
    public IEnumerable<int> PeersByLane => lanes.Select(lane => lane.PeerCount);

    public void Dispose()
    {
        stopping = true;
        lanes.ForEach(lane => lane.JoinReader());
        thread.Join();
        lanes.ForEach(lane => lane.Stop());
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

    // The transport serves IPv6 on a socket of its own beside one for IPv4, which then listens on every address or on loopback.
    private static (IPAddress V4, IPAddress V6, bool IsV6) Bindings(IPAddress address) =>
        address.AddressFamily != AddressFamily.InterNetworkV6 ? (address, IPAddress.IPv6Loopback, false)
            : (IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any, address, true);

    // Whether another program holds the port, which a lane, joining it beside others, would not be told.
    private static bool IsFree(IPAddress address, int port)
    {
        var (v4, v6, isV6) = Bindings(address);
        IPAddress[] bound = isV6 ? [v4, v6] : [v4];
        try
        {
            foreach (var one in bound)
            {
                using var probe = new Socket(one.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
                probe.Bind(new IPEndPoint(one, port));
            }

            return true;
        }
        catch (SocketException)
        {
            return false;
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

    // On a reading thread: until a peer has shown that it hears its address, it gets one small datagram and holds nothing.
    private void Check(Lane lane, ConnectionRequest request)
    {
        var from = request.RemoteEndPoint;
        var (application, cookie) = UdpChannel.ReadRequest(request.Data);
        if (cookies.Check(from, cookie))
        {
            arrivals.Enqueue(new Arrival(lane, request, application));
        }
        else
        {
            request.RejectForce(UdpChannel.WriteChallenge(cookies.Issue(from)));
        }
    }

    // The transport sends a peer its acceptance before it adds the peer, so a quick client's first packet, read in between,
    // would find no peer and end the connection: a lane's reader waits while the round's requests to that lane are accepted.
    private void AdmitRequests()
    {
        if (requests.Count == 0)
        {
            return;
        }

        foreach (var lane in lanes)
        {
            if (requests.Exists(request => request.Lane == lane))
            {
                lock (lane.Reading)
                {
                    foreach (var (_, request, application) in requests.Where(request => request.Lane == lane))
                    {
                        Admit(lane, request, application);
                    }
                }
            }
        }

        requests.Clear();
    }

    private void Admit(Lane lane, ConnectionRequest request, string application)
    {
        var from = request.RemoteEndPoint;
        var (address, name) = (from.Address.ToString(), from.ToString());
        if (server.Refusal(address, name, application) is { } cause)
        {
            request.RejectForce(UdpChannel.WriteCause(cause));
        }
        else if (request.Accept() is { Tag: null } peer)
        {
            lane.Gatekeeper.Hold(peer);
            peer.Tag = server.Open(new Link(lane, peer, server.OperatorLog, name, AddressRange.Of(address)), address, name);
        }
    }

    // On a reading thread: the transport lends the bytes only while it tells of them.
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
            case { Request: { } request, Lane: { } lane }:
                requests.Add((lane, request, arrival.Application));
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
        lanes.ForEach(lane => lane.Gatekeeper.Release(peer));
        if (peer.Tag is Session session)
        {
            peer.Tag = null;
            server.Close(session);
        }
    }

    /// <summary>What a reading thread hands to the realtime thread: a request, a packet, or a departure.</summary>
    private readonly record struct Arrival(
        Lane? Lane, NetPeer? Peer, ConnectionRequest? Request, string Application, byte[]? Bytes, int Length)
    {
        public Arrival(Lane lane, ConnectionRequest request, string application) : this(lane, null, request, application, null, 0)
        {
        }

        public Arrival(NetPeer peer, byte[] bytes, int length) : this(null, peer, null, "", bytes, length)
        {
        }

        public Arrival(NetPeer peer) : this(null, peer, null, "", null, 0)
        {
        }
    }

    /// <summary>One socket on the port, with the peers that the system sends to it and the two threads that serve them.</summary>
    private sealed class Lane
    {
        private static readonly string[] SocketFields = ["_udpSocketv4", "_udpSocketv6"];

        private readonly UdpGateway gateway;
        private readonly NetManager manager;
        private readonly Thread reader;
        private readonly Thread sender;
        private readonly List<Socket> readable = [];

        // What has been sent to this lane's peers, for its sender to hand over. The transport takes a lock or two for each
        // packet that it is given, which its own threads hold while they read and send: handed to it by the realtime thread,
        // packet by packet to thousands of peers, the realtime thread spent half its time waiting for those locks.
        private readonly SendQueue<Link> sending = new(static (link, packet) => link.Deliver(packet));

        /// <param name="laneCount">How many lanes serve the port; where more than one, each must allow it before any binds it.</param>
        public Lane(UdpGateway gateway, IPAddress address, int port, int laneCount)
        {
            this.gateway = gateway;
            Gatekeeper = new Gatekeeper(gateway.cookies);
            var listener = new EventBasedNetListener();
            listener.ConnectionRequestEvent += request => gateway.Check(this, request);
            listener.NetworkReceiveEvent += (peer, packet, _, _) => gateway.Hand(peer, packet.GetRemainingBytesSpan());
            listener.PeerDisconnectedEvent += (peer, _) => gateway.Depart(peer);
            manager = UdpChannel.CreateManager(listener, Gatekeeper);
            manager.MaxPacketPerManualReceive = PacketsPerPoll;
            manager.PacketPoolSize = PooledPackets / laneCount;
            manager.ReuseAddress = laneCount > 1;

            var (v4, v6, isV6) = Bindings(address);
            manager.IPv6Enabled = isV6;

            // The transport's own reading thread would read on while a peer is being accepted (see AdmitRequests).
            if (!manager.StartInManualMode(v4, v6, port))
            {
                throw new ServerStartException(
                    $"UDP port {port} on {address} is taken or not allowed", trouble: ServerStartTrouble.Network);
            }

            Sockets = [.. FindSockets(manager).Distinct()];
            foreach (var socket in Sockets)
            {
                Deepen(socket);
            }

            reader = new Thread(Read) { IsBackground = true, Name = "Realtime reader" };
            sender = new Thread(Send) { IsBackground = true, Name = "Realtime sender" };
        }

        public int Port => manager.LocalPort;

        public Gatekeeper Gatekeeper { get; }

        public int PeerCount => manager.ConnectedPeersCount;

        public Socket[] Sockets { get; }

        /// <summary>Held by the reader around each read, and by the realtime thread while it accepts this lane's peers.</summary>
        public Lock Reading { get; } = new();

        /// <summary>Has the lane's sender hand the packet to the transport, after those posted to the same peer before.</summary>
        public void Post(Link link, byte[] packet) => sending.Post(link, packet);

        public void Start()
        {
            reader.Start();
            sender.Start();
        }

        public void JoinReader()
        {
            if (reader.IsAlive)
            {
                reader.Join();
            }
        }

        public void Stop()
        {
            if (sender.IsAlive)
            {
                sender.Join();
            }

            manager.Stop(sendDisconnectMessages: true);
        }

        // The library keeps its sockets to itself; the realtime server needs a deeper receive queue than the library asks for.
        private static IEnumerable<Socket> FindSockets(NetManager manager) => SocketFields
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

        private void Read()
        {
            while (!gateway.stopping)
            {
                try
                {
                    if (gateway.arrivals.Count >= MaxWaitingArrivals)
                    {
                        gateway.server.OperatorLog.Tell("The realtime server is behind, and its socket waits to be read", "all peers");
                        Thread.Sleep(ReadWait);
                        continue;
                    }

                    readable.Clear();
                    readable.AddRange(Sockets);
                    Socket.Select(readable, null, null, ReadWait);
                    if (readable.Count > 0)
                    {
                        lock (Reading)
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
                    gateway.log.LogError(exception, "The realtime reader failed");
                }
            }
        }

        private void Send()
        {
            var lastUpdate = Stopwatch.GetTimestamp();
            while (!gateway.stopping)
            {
                try
                {
                    var elapsed = Stopwatch.GetElapsedTime(lastUpdate);
                    lastUpdate = Stopwatch.GetTimestamp();
                    sending.HandOver();
                    manager.ManualUpdate((float)elapsed.TotalMilliseconds);
                }
                catch (Exception exception)
                {
                    gateway.log.LogError(exception, "The realtime sender failed");
                }

                Pace(lastUpdate);
            }
        }
    }

    /// <summary>
    /// Drops a request to connect from where a connected peer is, unless it brings the cookie of that address and port. The
    /// transport lets the peer go for such a request, so a stranger who forged a single datagram from a player's address
    /// ended the player's connection, without ever having heard from the server.
    /// </summary>
    /// <remarks>On a lane's reading thread, inside the transport's own reading.</remarks>
    private sealed class Gatekeeper(AddressCookies cookies) : PacketLayerBase(0)
    {
        // The transport writes the kind of a datagram in the low bits of its first byte, and keeps its list of kinds to itself.
        private const int KindMask = 0x1F;

        private readonly byte connectRequest =
            typeof(NetManager).Assembly.GetType("LiteNetLib.PacketProperty") is { IsEnum: true } kinds
            && Enum.TryParse(kinds, "ConnectRequest", out var kind)
                ? Convert.ToByte(kind, CultureInfo.InvariantCulture)
                : throw new InvalidOperationException("the transport no longer names its requests to connect");

        // The peers that the server has accepted, by where they are, until the server has let them go. The end points that the
        // transport hands over do not all compare by address and port, so the key is those two alone.
        private readonly ConcurrentDictionary<(IPAddress Address, int Port), NetPeer> held = [];

        public void Hold(NetPeer peer) => held[(peer.Address, peer.Port)] = peer;

        public void Release(NetPeer peer) => held.TryRemove(KeyValuePair.Create((peer.Address, peer.Port), peer));

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (length > 0 && (data[0] & KindMask) == connectRequest && held.ContainsKey((endPoint.Address, endPoint.Port))
                && !cookies.IsCarriedBy(endPoint, data.AsSpan(0, length)))
            {
                length = 0;
            }
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
        }
    }

    /// <summary>The way back to one client, through its lane's sender.</summary>
    private sealed class Link(Lane lane, NetPeer peer, OperatorLog operatorLog, string name, string range) : IClientLink
    {
        // A peer that has stopped reading must not make the server hold its mail for ever.
        private const int MaxQueuedPackets = 2000;

        public void Send(byte[] packet) => lane.Post(this, packet);

        /// <summary>Gives the packet to the transport; on the lane's sending thread.</summary>
        public void Deliver(byte[] packet)
        {
            if (peer.ConnectionState != ConnectionState.Connected)
            {
                return;
            }

            if (peer.GetPacketsCountInReliableQueue(0, ordered: true) < MaxQueuedPackets)
            {
                peer.Send(packet, DeliveryMethod.ReliableOrdered);
            }
            else
            {
                operatorLog.Tell("Kicked a peer that has stopped reading", name, range);
                Close(PeerStatus.DisconnectByServerTimeout);
            }
        }

        public void Close(PeerStatus cause) => peer.Disconnect(UdpChannel.WriteCause(cause));
    }
}
