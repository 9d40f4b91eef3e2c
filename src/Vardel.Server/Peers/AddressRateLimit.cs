namespace Vardel.Server;

/// <summary>A <see cref="RateLimit"/> for each IP address, dropped once the address has been quiet for a whole period.</summary>
internal sealed class AddressRateLimit(int count, TimeSpan period, TimeProvider clock)
{
    private readonly Dictionary<string, RateLimit> limits = [];
    private long sweptAt = clock.GetTimestamp();

    public bool TryTake(string address)
    {
        if (clock.GetElapsedTime(sweptAt) >= period)
        {
            sweptAt = clock.GetTimestamp();
            foreach (var (quiet, _) in limits.Where(pair => pair.Value.IsRested))
            {
                limits.Remove(quiet);
            }
        }

        if (!limits.TryGetValue(address, out var limit))
        {
            limit = limits[address] = new RateLimit(count, period, clock);
        }

        return limit.TryTake();
    }
}
