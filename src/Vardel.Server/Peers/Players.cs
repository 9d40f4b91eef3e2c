using System.Collections.Concurrent;

namespace Vardel.Server;

/// <summary>
/// The players who are logged in, and their tokens: each login gives a new one, which dies soon after its peer has gone.
/// </summary>
internal sealed class Players(TimeProvider clock, ServerOptions options)
{
    /// <summary>Long enough for the requests that a peer left on their way; a game that comes back logs in again.</summary>
    public static readonly TimeSpan TokenGrace = TimeSpan.FromMinutes(1);

    /// <summary>How long a token that a newer login has retired still serves the requests that were already on their way.</summary>
    public static readonly TimeSpan RetiredGrace = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(30);

    private readonly Dictionary<long, Player> byId = [];
    private readonly ConcurrentDictionary<string, Pass> byToken = [];
    private long sweptAt = clock.GetTimestamp();

    public Dictionary<long, Player>.ValueCollection All => byId.Values;

    public Player? Find(long id) => byId.GetValueOrDefault(id);

    /// <summary>The one member that any thread may call.</summary>
    public Player? FindByToken(string token) => byToken.GetValueOrDefault(token) is { IsGood: true } pass ? pass.Player : null;

    /// <summary>Logs the peer in, with a new token that retires its earlier one and those of the account's departed peers.</summary>
    public Pass Attach(Session session, Account account)
    {
        Detach(session, RetiredGrace);
        if (!byId.TryGetValue(account.Id, out var player))
        {
            player = byId[account.Id] = new Player(account, options, clock);
        }

        foreach (var old in player.Passes.Where(pass => pass.Session.IsClosed || pass.Session == session))
        {
            old.Expire(RetiredGrace);
        }

        var fresh = new Pass(player, session, clock);
        player.Passes.Add(fresh);
        byToken[fresh.Token] = fresh;
        player.Nickname = account.Nickname;
        player.Sessions.Add(session);
        session.Player = player;
        return session.Pass = fresh;
    }

    public void Detach(Session session) => Detach(session, TokenGrace);

    private static void Detach(Session session, TimeSpan grace)
    {
        if (session.Player is { } player)
        {
            player.Sessions.Remove(session);
            session.Pass?.Expire(grace);
            (session.Player, session.Pass) = (null, null);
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
            foreach (var pass in player.Passes.Where(pass => !pass.IsGood))
            {
                byToken.TryRemove(pass.Token, out _);
            }

            player.Passes.RemoveAll(pass => !pass.IsGood);
            if (player.Sessions.Count == 0 && player.Passes.Count == 0)
            {
                byId.Remove(player.Id);
            }
        }
    }
}
