namespace Vardel.Server;

/// <summary>
/// Tells the operator of every refusal, kick and limit reached, once for each cause and peer in a minute, so that a flood
/// costs a few lines and not a line a packet; and a few lines for each address in a minute, so that a stranger who comes
/// back from new ports does not spend the whole minute's lines and leave the others' refusals untold.
/// </summary>
/// <remarks>Any thread may call it. It names a peer by address, port or nickname, and never logs a token or a device id.</remarks>
internal sealed class OperatorLog(ILogger log, TimeProvider clock)
{
    // Beyond so many causes and peers in one minute, or so many of one address, the rest are only counted.
    private const int MaxEntriesPerInterval = 1000;
    private const int MaxEntriesPerSource = 10;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly HashSet<(string Cause, string Peer)> told = [];
    private readonly Dictionary<string, int> toldBySource = [];
    private long intervalStart = clock.GetTimestamp();
    private int untold;

    /// <summary>Logs a warning that the peer met the cause, unless that was said within the minute.</summary>
    /// <param name="cause">What happened.</param>
    /// <param name="peer">How the line names the peer.</param>
    /// <param name="source">The range of the peer's address (<see cref="AddressRange"/>), if the name is not that already.</param>
    public void Tell(string cause, string peer, string? source = null)
    {
        source ??= peer;
        lock (gate)
        {
            if (clock.GetElapsedTime(intervalStart) >= Interval)
            {
                if (untold > 0)
                {
                    log.LogWarning("{Count} more refusals in the last minute were not logged one by one", untold);
                }

                (intervalStart, untold) = (clock.GetTimestamp(), 0);
                told.Clear();
                toldBySource.Clear();
            }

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
}
