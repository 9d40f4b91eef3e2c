namespace Vardel.Server;

/// <summary>
/// Tells the operator of every refusal, kick and limit reached, once for each cause and peer in a minute, so that a flood
/// costs a few lines and not a line a packet; and a few lines for each address in a minute, so that a stranger who comes
/// back from new ports does not spend the whole minute's lines and leave the others' refusals untold. Failures are told
/// the same way, once a minute for each kind.
/// </summary>
/// <remarks>Any thread may call it. It names a peer by address, port or nickname, and never logs a token or a device id.</remarks>
internal sealed class OperatorLog(ILogger log, TimeProvider clock)
{
    // Beyond so many causes and peers in one minute, or so many of one address, or so many kinds of failure, the rest are
    // only counted.
    private const int MaxEntriesPerInterval = 1000;
    private const int MaxEntriesPerSource = 10;
    private const int MaxFailuresPerInterval = 20;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly HashSet<(string Cause, string Peer)> told = [];
    private readonly Dictionary<string, int> toldBySource = [];
    private readonly HashSet<(string What, Type Kind, string Message)> failed = [];
    private long intervalStart = clock.GetTimestamp();
    private int untold;
    private int untoldFailures;

    /// <summary>Logs a warning that the peer met the cause, unless that was said within the minute.</summary>
    /// <param name="cause">What happened.</param>
    /// <param name="peer">How the line names the peer.</param>
    /// <param name="source">The range of the peer's address (<see cref="AddressRange"/>), if the name is not that already.</param>
    public void Tell(string cause, string peer, string? source = null)
    {
        source ??= peer;
        lock (gate)
        {
            StartIntervalIfDue();
            if (told.Contains((cause, peer)))
            {
                return;
            }

            var fromSource = toldBySource.GetValueOrDefault(source);
            if (told.Count >= MaxEntriesPerInterval || fromSource >= MaxEntriesPerSource)
            {
                untold++;
                return;
            }

            told.Add((cause, peer));
            toldBySource[source] = fromSource + 1;
            log.LogWarning("{Cause}: {Peer}", cause, peer);
        }
    }

    /// <summary>Logs a warning that the peer met the cause, as <see cref="Tell(string, string, string?)"/> does.</summary>
    public void Tell(string cause, Session session) => Tell(cause, session.Name, session.Address);

    /// <summary>
    /// Logs an error with its stack trace, unless the same failure of the same work was logged within the minute: a disk
    /// that is full, or a database that refuses writes, fails every operation alike, and each peer's could add a page.
    /// </summary>
    /// <param name="exception">What went wrong.</param>
    /// <param name="what">The work that failed, such as "Operation ChangeTeam".</param>
    public void Fail(Exception exception, string what)
    {
        lock (gate)
        {
            StartIntervalIfDue();
            if (failed.Count >= MaxFailuresPerInterval || !failed.Add((what, exception.GetType(), exception.Message)))
            {
                untoldFailures++;
                return;
            }

            log.LogError(exception, "{What} failed", what);
        }
    }

    private void StartIntervalIfDue()
    {
        if (clock.GetElapsedTime(intervalStart) < Interval)
        {
            return;
        }

        if (untold > 0)
        {
            log.LogWarning("{Count} more refusals in the last minute were not logged one by one", untold);
        }

        if (untoldFailures > 0)
        {
            log.LogError("{Count} more failures in the last minute were not logged one by one", untoldFailures);
        }

        (intervalStart, untold, untoldFailures) = (clock.GetTimestamp(), 0, 0);
        told.Clear();
        toldBySource.Clear();
        failed.Clear();
    }
}
