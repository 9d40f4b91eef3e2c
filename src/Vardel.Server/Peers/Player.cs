namespace Vardel.Server;

/// <summary>An account that is logged in, or was a short while ago; all its peers share one set of limits.</summary>
internal sealed class Player(Account account, ServerOptions options, TimeProvider clock)
{
    private static readonly TimeSpan RatePeriod = TimeSpan.FromSeconds(10);

    public long Id { get; } = account.Id;

    public string Nickname { get; set; } = account.Nickname;

    /// <summary>The club's server id, or <see cref="Account.NoTeam"/>.</summary>
    public int TeamId { get; set; } = account.TeamId;

    /// <summary>The club of the latest change asked for, which may still be on its way to storage.</summary>
    public int ChosenTeamId { get; set; } = account.TeamId;

    public List<Session> Sessions { get; } = [];

    /// <summary>The tokens of this player's logins that are still good, or may be.</summary>
    public List<Pass> Passes { get; } = [];

    public RateLimit ChatRate { get; } = new(options.ChatMessagesPerTenSeconds, RatePeriod, clock);

    /// <summary>Shared by REST and the few operations that write; a costly request takes more than one use.</summary>
    public RateLimit RequestRate { get; } = new(options.RequestsPerTenSeconds, RatePeriod, clock);

    public void Send(byte[] packet)
    {
        foreach (var session in Sessions)
        {
            session.Send(packet);
        }
    }
}
