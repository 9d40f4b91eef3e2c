using System.Collections.Concurrent;

namespace Vardel.Server;

/// <summary>The players who are logged in, and their tokens, which outlive the last peer by an hour.</summary>
internal sealed class Players(ServerOptions options, TimeProvider clock)
{
    private static readonly TimeSpan TokenGrace = TimeSpan.FromHours(1);
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromMinutes(1);

    private readonly Dictionary<long, Player> byId = [];
    private readonly ConcurrentDictionary<string, Player> byToken = [];
    private long sweptAt = clock.GetTimestamp();

    public Dictionary<long, Player>.ValueCollection All => byId.Values;

    public Player? Find(long id) => byId.GetValueOrDefault(id);

    /// <summary>The one member that any thread may call.</summary>
    public Player? FindByToken(string token) => byToken.GetValueOrDefault(token);

    public Player Attach(Session session, Account account)
    {
        Detach(session);
        if (!byId.TryGetValue(account.Id, out var player))
        {
            player = byId[account.Id] = new Player(account, options, clock);
            byToken[player.Token] = player;
        }

        player.Nickname = account.Nickname;
        player.Sessions.Add(session);
        return session.Player = player;
    }

    public void Detach(Session session)
    {
        if (session.Player is { } player)
        {
            player.Sessions.Remove(session);
            player.LeftAt = clock.GetTimestamp();
            session.Player = null;
        }
    }

    public void ForgetAbsent()
    {
        if (clock.GetElapsedTime(sweptAt) < SweepPeriod)
        {
            return;
        }

        sweptAt = clock.GetTimestamp();
        foreach (var player in byId.Values)
        {
            if (player.Sessions.Count == 0 && clock.GetElapsedTime(player.LeftAt) >= TokenGrace)
            {
                byId.Remove(player.Id);
                byToken.TryRemove(player.Token, out _);
            }
        }
    }
}
