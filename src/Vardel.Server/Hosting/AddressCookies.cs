using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Vardel.Server;

/// <summary>
/// Makes and checks the cookies by which a peer proves that it receives what is sent to its address and port. A cookie is
/// a keyed hash of both and of the time, so the server holds nothing for a peer until it has come back with one.
/// </summary>
internal sealed class AddressCookies(TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    public byte[] Issue(IPEndPoint from) => Make(from, Period());

    /// <summary>Whether the cookie was issued to this address and port, in this period or the one before.</summary>
    public bool Check(IPEndPoint from, ReadOnlySpan<byte> cookie)
    {
        var period = Period();
        return cookie.Length == UdpChannel.CookieBytes
            && (CryptographicOperations.FixedTimeEquals(cookie, Make(from, period))
                || CryptographicOperations.FixedTimeEquals(cookie, Make(from, period - 1)));
    }

    /// <summary>Whether a datagram holds a cookie that was issued to this address and port, wherever in it.</summary>
    public bool IsCarriedBy(IPEndPoint from, ReadOnlySpan<byte> datagram)
    {
        var period = Period();
        return datagram.IndexOf(Make(from, period)) >= 0 || datagram.IndexOf(Make(from, period - 1)) >= 0;
    }

    private long Period() => clock.GetUtcNow().UtcTicks / Lifetime.Ticks;

    private byte[] Make(IPEndPoint from, long period)
    {
        Span<byte> input = stackalloc byte[16 + sizeof(ushort) + sizeof(long)];
        from.Address.MapToIPv6().TryWriteBytes(input, out _);
        BinaryPrimitives.WriteUInt16LittleEndian(input[16..], (ushort)from.Port);
        BinaryPrimitives.WriteInt64LittleEndian(input[18..], period);
        return HMACSHA256.HashData(key, input)[..UdpChannel.CookieBytes];
    }
}
