using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Vardel.Server;

/// <summary>Accepts peers over reliable UDP, and owns the one thread on which the realtime server runs.</summary>
/// <remarks>
/// That thread receives, so that every packet meets the admission before it; a second thread only sends what the peers
/// have queued, acknowledges and keeps the connections alive, since with thousands of peers those take a core of their own.
/// </remarks>
internal sealed class UdpGateway : IDisposable
{
    // Bounded, so that a flood or a backlog cannot keep the rooms from their ticks: the rest waits for the next round.
    private const int PacketsPerPoll = 1000;

    // Room for a second or so of thousands of peers' datagrams, so that a pause of the collector or the scheduler does not
    // overflow the socket: the system drops what does not fit, and each datagram lost waits for its resending. The system
    // grants what its own limit allows.
    private const int ReceiveBufferBytes = 16 * 1024 * 1024;

    // A reliable packet leaves the library's pool until it is acknowledged, and thousands of peers keep tens of thousands
    // on their way; without room for them in the pool, each came back to the collector.
    private const int PooledPackets = 50_000;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(4);
    private static readonly string[] SocketFields = ["_udpSocketv4", "_udpSocketv6"];

    private readonly GameServer server;
    private readonly ILogger log;
    private readonly AddressCookies cookies = new(TimeProvider.System);
    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly Thread sender;

    // The sender finds the peers that time out; the realtime thread forgets them.
    private readonly ConcurrentQueue<NetPeer> departed = [];
    private volatile bool stopping;

    public UdpGateway(GameServer server, IPAddress address, int port, ILogger log)
    {
        this.server = server;
        this.log = log;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (peer, _) => Depart(peer);
        manager = UdpChannel.CreateManager(listener);
        manager.MaxPacketPerManualReceive = PacketsPerPoll;
        manager.PacketPoolSize = PooledPackets;

        var isV6 = manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? address : IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;

        // With a receiving thread of the library's own, a quick client's first packet can overtake its admission and end it.
        if (!manager.StartInManualMode(v4, isV6 ? address : IPAddress.IPv6Loopback, port))
        {
            throw new ServerStartException($"UDP port {port} on {address} is taken or not allowed");
        }

        foreach (var socket in Sockets(manager))
        {
            Deepen(socket);
        }

        thread = new Thread(Run) { IsBackground = true, Name = "Realtime server" };
        sender = new Thread(Send) { IsBackground = true, Name = "Realtime sender" };
        thread.Start();
        sender.Start();
    }

    public int Port => manager.LocalPort;

    /// <summary>How much the system holds for the realtime server while it has yet to read it.</summary>
    public int ReceiveBufferSize => Sockets(manager).Select(socket => socket.ReceiveBufferSize).DefaultIfEmpty().Min();

    public void Dispose()
    {
        stopping = true;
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
                manager.PollEvents();
                while (departed.TryDequeue(out var peer))
                {
                    Release(peer);
                }

                server.Update();
            }
            catch (Exception exception)
            {
                log.LogError(exception, "The realtime loop failed");
            }

            Pace(roundAt);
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

    private void Admit(ConnectionRequest request)
    {
        // Until a peer has shown that it hears its address, it gets one small datagram and holds nothing.
        var from = request.RemoteEndPoint;
        var (application, cookie) = UdpChannel.ReadRequest(request.Data);
        if (!cookies.Check(from, cookie))
        {
            request.RejectForce(UdpChannel.WriteChallenge(cookies.Issue(from)));
            return;
        }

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

    private void Receive(NetPeer peer, ReadOnlySpan<byte> packet)
    {
        if (peer is { Tag: Session session, ConnectionState: ConnectionState.Connected })
        {
            server.Receive(session, packet);
        }
    }

    private void Depart(NetPeer peer)
    {
        if (Environment.CurrentManagedThreadId == thread.ManagedThreadId)
        {
            Release(peer);
        }
        else
        {
            departed.Enqueue(peer);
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
