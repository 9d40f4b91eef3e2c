using System.Buffers.Binary;
using LiteNetLib;

namespace VardelFan;

/// <summary>What both ends of the UDP channel agree on.</summary>
public static class UdpChannel
{
    private const int TimeoutMilliseconds = 8000;
    private const int MtuBytes = 1200;
    private const int MaxFragments = 8;

    // The library would otherwise write to the console about every stray packet.
    static UdpChannel() => NetDebug.Logger = new SilentLogger();

    public static NetManager CreateManager(INetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = TimeoutMilliseconds,
        MtuOverride = MtuBytes,
        MaxFragmentsCount = MaxFragments,
    };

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
