namespace Vardel.Server;

/// <summary>A <see cref="RateLimit"/> for each IP address, dropped once the address has been quiet for a whole period.</summary>
/// <remarks>Any thread may use it.</remarks>
internal sealed class AddressRateLimit(int count, TimeSpan period, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, RateLimit> limits = [];
    private long sweptAt = clock.GetTimestamp();

    public bool TryTake(string address)
    {
        lock (gate)
        {
            return Find(address).TryTake();
        }
    }

    private RateLimit Find(string address)
    {
        if (clock.GetElapsedTime(sweptAt) >= period)
        {
            sweptAt = clock.GetTimestamp();
            foreach (var (quiet, _) in limits.Where(pair => pair.Value.IsRested))
            {
                limits.Remove(quiet);
            }
        }

        return limits.TryGetValue(address, out var limit) ? limit : limits[address] = new RateLimit(count, period, clock);
    }
}
