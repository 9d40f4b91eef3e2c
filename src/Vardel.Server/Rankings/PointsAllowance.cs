using System.Collections.Concurrent;

namespace Vardel.Server;

/// <summary>
/// How many vardel points each account may still report. It outlives the account's logins, so that logging out and in again
/// refills nothing; an allowance that is full again is forgotten.
/// </summary>
/// <remarks>Any thread may call it.</remarks>
internal sealed class PointsAllowance(TimeProvider clock)
{
    private static readonly TimeSpan RefillTime =
        TimeSpan.FromHours((double)ProtocolLimits.ReportedPointsAtOnce / ProtocolLimits.ReportedPointsPerHour);

    private readonly ConcurrentDictionary<long, RateLimit> accounts = [];
    private readonly Lock sweeping = new();
    private long sweptAt = clock.GetTimestamp();

    public bool TryTake(long account, int points)
    {
        Sweep();
        return accounts.GetOrAdd(account, _ => new RateLimit(ProtocolLimits.ReportedPointsAtOnce, RefillTime, clock))
            .TryTake(points);
    }

    private void Sweep()
    {
        lock (sweeping)
        {
            if (clock.GetElapsedTime(sweptAt) < RefillTime)
            {
                return;
            }

            sweptAt = clock.GetTimestamp();
        }

        foreach (var full in accounts.Where(entry => entry.Value.IsRested))
        {
            accounts.TryRemove(full);
        }
    }
}
