namespace Vardel.Server;

/// <summary>
/// Tells the operator of every refusal, kick and limit reached, once for each cause and peer in a minute, so that a flood
/// costs a few lines and not a line a packet.
/// </summary>
/// <remarks>Any thread may call it. It names a peer by address, port or nickname, and never logs a token or a device id.</remarks>
internal sealed class OperatorLog(ILogger log, TimeProvider clock)
{
    // Beyond so many causes and peers in one minute, the rest are only counted.
    private const int MaxEntriesPerInterval = 1000;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly HashSet<(string Cause, string Peer)> told = [];
    private long intervalStart = clock.GetTimestamp();
    private int untold;

    /// <summary>Logs a warning that the peer met the cause, unless that was said within the minute.</summary>
    public void Tell(string cause, string peer)
    {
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
            }

            if (told.Count >= MaxEntriesPerInterval)
            {
                untold += told.Contains((cause, peer)) ? 0 : 1;
            }
            else if (told.Add((cause, peer)))
            {
                log.LogWarning("{Cause}: {Peer}", cause, peer);
            }
        }
    }
}
