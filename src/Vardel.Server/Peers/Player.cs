using System.Security.Cryptography;

namespace Vardel.Server;

/// <summary>
/// An account that is logged in, or was a short while ago; all its peers share one token and one set of limits.
/// </summary>
internal sealed class Player(Account account, ServerOptions options, TimeProvider clock)
{
    private const int TokenLength = 64;
    private static readonly TimeSpan RatePeriod = TimeSpan.FromSeconds(10);

    public long Id { get; } = account.Id;

    public string Nickname { get; set; } = account.Nickname;

    /// <summary>The club's server id, or <see cref="Account.NoTeam"/>.</summary>
    public int TeamId { get; set; } = account.TeamId;

    public string Token { get; } = RandomNumberGenerator.GetHexString(TokenLength);

    public List<Session> Sessions { get; } = [];

    /// <summary>The clock's timestamp when one of the player's peers last left.</summary>
    public long LeftAt { get; set; }

    public RateLimit ChatRate { get; } = new(options.ChatMessagesPerTenSeconds, RatePeriod, clock);

    public RateLimit RequestRate { get; } = new(options.RequestsPerTenSeconds, RatePeriod, clock);

    public void Send(byte[] packet)
    {
        foreach (var session in Sessions)
        {
            session.Send(packet);
        }
    }
}
