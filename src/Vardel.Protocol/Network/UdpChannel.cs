using System.Buffers.Binary;
using LiteNetLib;
using LiteNetLib.Layers;
using LiteNetLib.Utils;

namespace VardelFan;

/// <summary>What both ends of the UDP channel agree on.</summary>
/// <remarks>
/// A peer is let in only with a cookie that the server has sent to its address and port: the first request carries the
/// application's name alone and is refused with a challenge, and the second carries the cookie from it as well.
/// </remarks>
public static class UdpChannel
{
    public const int CookieBytes = 16;

    // Outside the range of the statuses, so that no refusal reads as a challenge.
    private const short ChallengeMark = 0x7643;

    private const int TimeoutMilliseconds = 8000;
    private const int MtuBytes = 1200;
    private const int MaxFragments = 8;

    // The library would otherwise write to the console about every stray packet.
    static UdpChannel() => NetDebug.Logger = new SilentLogger();

    /// <param name="listener">Hears the transport's events.</param>
    /// <param name="inbound">Sees every datagram before the transport does, and may drop it; none by default.</param>
    public static NetManager CreateManager(INetEventListener listener, PacketLayerBase? inbound = null) =>
        new(listener, inbound)
        {
            AutoRecycle = true,
            DisconnectTimeout = TimeoutMilliseconds,
            MtuOverride = MtuBytes,
            MaxFragmentsCount = MaxFragments,
        };

    /// <summary>What a peer sends with its request to connect.</summary>
    public static NetDataWriter WriteRequest(string application, byte[]? cookie)
    {
        var request = new NetDataWriter();
        request.Put(application);
        if (cookie is not null)
        {
            request.PutBytesWithLength(cookie);
        }

        return request;
    }

    /// <summary>Reads a request to connect; the cookie is empty when it has none.</summary>
    public static (string Application, byte[] Cookie) ReadRequest(NetDataReader request) =>
        (request.TryGetString(out var application) ? application : "",
            request.TryGetBytesWithLength(out var cookie) ? cookie : []);

    /// <summary>The refusal that asks a peer to come back with this cookie.</summary>
    public static byte[] WriteChallenge(ReadOnlySpan<byte> cookie)
    {
        var note = new byte[sizeof(short) + cookie.Length];
        BinaryPrimitives.WriteInt16LittleEndian(note, ChallengeMark);
        cookie.CopyTo(note.AsSpan(sizeof(short)));
        return note;
    }

    public static byte[]? ReadChallenge(ReadOnlySpan<byte> note) =>
        note.Length == sizeof(short) + CookieBytes && BinaryPrimitives.ReadInt16LittleEndian(note) == ChallengeMark
            ? note[sizeof(short)..].ToArray()
            : null;

    /// <summary>The note that the server attaches when it refuses or closes a connection.</summary>
    public static byte[] WriteCause(PeerStatus cause)
    {
        var note = new byte[sizeof(short)];
        BinaryPrimitives.WriteInt16LittleEndian(note, (short)cause);
        return note;
    }

    public static PeerStatus ReadCause(ReadOnlySpan<byte> note) =>
        BinaryPrimitives.TryReadInt16LittleEndian(note, out var code)
        && (PeerStatus)code is >= PeerStatus.DisconnectByServerTimeout and <= PeerStatus.DisconnectByServerLogic
            ? (PeerStatus)code
            : PeerStatus.DisconnectByServerReasonUnknown;

    /// <summary>Keeps the transport library off the console.</summary>
    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
