using System.Buffers;

namespace Vardel.Server;

/// <summary>A message encoded once for many peers, in a pooled buffer of its own.</summary>
/// <remarks>
/// The encoder's lent buffer would do for one send, but a send may close a peer, and what closing does may encode other
/// messages on the same thread before the last peer has had this one.
/// </remarks>
internal readonly struct SharedPacket : IDisposable
{
    private readonly byte[] bytes;
    private readonly int length;

    public SharedPacket(RealtimeMessage message)
    {
        var lent = WireFormat.Lend(message);
        bytes = ArrayPool<byte>.Shared.Rent(lent.Length);
        length = lent.Length;
        lent.CopyTo(bytes);
    }

    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, length);

    public void Dispose() => ArrayPool<byte>.Shared.Return(bytes);
}
