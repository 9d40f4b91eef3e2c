using System.Security.Cryptography;
using System.Text;

namespace Vardel.Server;

/// <summary>A registered nickname, the hash of the device that owns it, and its club.</summary>
internal sealed record Account(long Id, string Nickname, byte[] DeviceHash, int TeamId)
{
    public const int NoTeam = 0;

    // A device id is a long random number and not a password, so a slow or salted hash would add nothing.
    public static byte[] HashDevice(string deviceId) => SHA256.HashData(Encoding.UTF8.GetBytes(deviceId));

    public bool IsOwnedBy(byte[] deviceHash) => CryptographicOperations.FixedTimeEquals(DeviceHash, deviceHash);
}
