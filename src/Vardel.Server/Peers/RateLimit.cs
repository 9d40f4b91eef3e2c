namespace Vardel.Server;

/// <summary>Allows a burst of <paramref name="count"/> uses, and earns them back evenly over <paramref name="period"/>.</summary>
internal sealed class RateLimit(int count, TimeSpan period, TimeProvider clock)
{
    private readonly Lock gate = new();
    private double used;
    private long usedAt = clock.GetTimestamp();

    /// <summary>Whether it has earned everything back, and so is as good as new.</summary>
    public bool IsRested => clock.GetElapsedTime(usedAt) >= period;

    /// <summary>Takes <paramref name="cost"/> uses, or none when there are not so many left.</summary>
    public bool TryTake(int cost = 1)
    {
        lock (gate)
        {
            var now = clock.GetTimestamp();
            used = Math.Max(0, used - (count * (clock.GetElapsedTime(usedAt, now) / period)));
            usedAt = now;
            if (used + cost > count)
            {
                return false;
            }

            used += cost;
            return true;
        }
    }
}
