/*
 * Moves packets between a LiteNetLib manager run in manual mode and the inbox its caller passes to
 * Poll. The constructor only starts a name lookup; the first Poll that finds it finished opens the
 * socket and asks to connect without a cookie. Hear catches the challenge in the refusal, and the
 * following Poll connects again with the cookie. Packets and the Connect status go to the inbox,
 * while the cause of an end is kept in endedBy for Poll to return. Nothing here locks, so calls
 * must not overlap.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace VardelFan;

/// <summary>A connection over reliable UDP that owns no thread: it sends and receives only while it is polled.</summary>
internal sealed class UdpConnection : IConnection
{
    // A stall of the game is not the server's silence, so it counts only this much towards the time-out.
    private const float MaxPollGapMilliseconds = 250;

    private readonly NetManager manager;
    private readonly Task<IPAddress[]> lookup;
    private readonly int port;
    private readonly string application;
    private Queue<Delivery>? inbox;
    private IPEndPoint? target;
    private NetPeer? server;
    /// <summary>
    /// Null until a challenge has been accepted, after which Hear accepts no other.
    /// </summary>
    private byte[]? cookie;
    private bool isChallenged;
    private PeerStatus? endedBy;
    private long lastPoll = Stopwatch.GetTimestamp();

    public UdpConnection(string host, int port, string application)
    {
        this.port = port;
        this.application = application;
        lookup = LookUpAsync(host);

        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => inbox?.Enqueue(new Delivery(null, PeerStatus.Connect));
        // The bytes are copied out because AutoRecycle takes the reader back once the handler
        // returns.
        listener.NetworkReceiveEvent += (_, reader, _, _) => inbox?.Enqueue(new Delivery(reader.GetRemainingBytes()));
        listener.PeerDisconnectedEvent += (_, info) => Hear(info);
        manager = UdpChannel.CreateManager(listener);
    }

    public void Send(byte[] packet)
    {
        try
        {
            // Until Poll has started the connection there is no server, and the packet is dropped.
            server?.Send(packet, DeliveryMethod.ReliableOrdered);
        }
        catch (TooBigPacketException)
        {
            endedBy = PeerStatus.SendError;
        }
    }

    public PeerStatus? Poll(Queue<Delivery> inbox)
    {
        this.inbox = inbox;
        // Result does not block, as the lookup has completed; a failed one gives an empty list,
        // which TryStart turns down.
        if (server is null && lookup.IsCompleted && !TryStart(lookup.Result))
        {
            return PeerStatus.ExceptionOnConnect;
        }

        if (isChallenged && target is not null)
        {
            // Answered only once, so that a server that keeps challenging cannot keep a game connecting for ever.
            isChallenged = false;
            server = manager.Connect(target, UdpChannel.WriteRequest(application, cookie));
        }

        if (server is not null)
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = (float)Stopwatch.GetElapsedTime(lastPoll, now).TotalMilliseconds;
            lastPoll = now;
            manager.PollEvents();
            // A gap of 16 ms counts in full, a stall of 3 seconds as 250 ms.
            manager.ManualUpdate(Math.Min(elapsed, MaxPollGapMilliseconds));
        }

        return endedBy;
    }

    public void Dispose()
    {
        inbox = null;
        if (manager.IsRunning)
        {
            // Lets packets that are still queued go out before the socket closes, with no time
            // added to the time-outs.
            manager.ManualUpdate(0);
            manager.Stop(sendDisconnectMessages: true);
        }
    }

    private static async Task<IPAddress[]> LookUpAsync(string host)
    {
        try
        {
            return await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return [];
        }
    }

    private void Hear(DisconnectInfo info)
    {
        var note = info.AdditionalData.IsNull ? [] : info.AdditionalData.GetRemainingBytes();
        // A second challenge falls to the other branch: its mark lies outside the causes that
        // ReadCause accepts, so it ends the connection as DisconnectByServerReasonUnknown.
        if (info.Reason == DisconnectReason.ConnectionRejected && cookie is null && UdpChannel.ReadChallenge(note) is { } given)
        {
            (cookie, isChallenged) = (given, true);
        }
        else
        {
            endedBy = CauseOf(info.Reason, note);
        }
    }

    private static PeerStatus CauseOf(DisconnectReason reason, byte[] note) => reason switch
    {
        DisconnectReason.Timeout => PeerStatus.TimeoutDisconnect,
        DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose => UdpChannel.ReadCause(note),
        DisconnectReason.ConnectionFailed or DisconnectReason.UnknownHost => PeerStatus.ExceptionOnConnect,
        DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable => PeerStatus.SendError,
        _ => PeerStatus.Exception,
    };

    private bool TryStart(IPAddress[] addresses)
    {
        // False sorts before true, so a host with both kinds of address is reached over IPv4. An
        // empty list gives null.
        if (addresses.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork) is not { } address)
        {
            return false;
        }

        target = new IPEndPoint(address, port);

        // Playing alone opens no port to the outside, and so raises no firewall prompt.
        var local = IPAddress.IsLoopback(address);
        manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        // Port 0 lets the system choose the local port. If the socket cannot be opened, server
        // stays null and Poll reports ExceptionOnConnect.
        if (manager.StartInManualMode(local ? IPAddress.Loopback : IPAddress.Any, IPAddress.IPv6Any, 0))
        {
            server = manager.Connect(target, UdpChannel.WriteRequest(application, null));
        }

        return server is not null;
    }
}
