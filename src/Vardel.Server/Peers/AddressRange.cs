using System.Net;
using System.Net.Sockets;

namespace Vardel.Server;

/// <summary>What the limits of one IP address count: an IPv4 address, or the /64 network that an IPv6 address is in.</summary>
/// <remarks>
/// A household behind an IPv4 router shows the world one address, but one behind an IPv6 router has a /64 network of its
/// own, from which any machine may take new addresses at will: counted address by address, one such household would pass
/// every limit of an address as often as it cared to.
/// </remarks>
internal static class AddressRange
{
    private const int HouseholdBytes = 8;

    /// <summary>The range of an address in its usual text form; a text that is no address is its own range.</summary>
    public static string Of(string address) => IPAddress.TryParse(address, out var parsed) ? Of(parsed) : address;

    public static string Of(IPAddress address)
    {
        // A socket that serves both families shows an IPv4 peer in IPv6 form.
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[HouseholdBytes..].Clear();
        return $"{new IPAddress(bytes)}/{HouseholdBytes * 8}";
    }
}
