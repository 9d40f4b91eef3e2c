using System.Security.Cryptography;

namespace Vardel.Server;

/// <summary>A token that one login gave: good while its peer is connected, and for a short grace after.</summary>
/// <remarks>Any thread may ask whether it is good; only the thread that runs the peers changes it.</remarks>
internal sealed class Pass(Player player, Session session, TimeProvider clock)
{
    private const int TokenLength = 64;

    private long expiresAt = long.MaxValue;

    public string Token { get; } = RandomNumberGenerator.GetHexString(TokenLength);

    public Player Player => player;

    public Session Session => session;

    public bool IsGood => clock.GetTimestamp() < Volatile.Read(ref expiresAt);

    /// <summary>Lets the token go on for a while, for the requests that were on their way, and never longer.</summary>
    public void Expire(TimeSpan grace) => Volatile.Write(ref expiresAt, Math.Min(
        Volatile.Read(ref expiresAt), clock.GetTimestamp() + (long)(grace.TotalSeconds * clock.TimestampFrequency)));
}
