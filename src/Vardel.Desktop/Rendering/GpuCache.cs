namespace Vardel.Desktop;

/// <summary>Keeps what was made on the graphics card for as long as it is still being asked for.</summary>
/// <param name="idleFrames">How many frames something may go unused before it is freed.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long UsedAt)> entries = [];
    private long frame;

    public TValue this[TKey key] =>
        (entries[key] = (entries.TryGetValue(key, out var entry) ? entry.Value : create(key), frame)).Value;

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Makes whichever of these are missing together, for a kind that is quicker made in a batch.</summary>
    public void MakeMissing(IEnumerable<TKey> keys, Func<IReadOnlyList<TKey>, TValue[]> createAll)
    {
        List<TKey> missing = [.. keys.Where(key => !entries.ContainsKey(key)).Distinct()];
        foreach (var (key, value) in missing.Zip(createAll(missing)))
        {
            entries[key] = (value, frame);
        }
    }

    public void NextFrame() => FreeUnusedSince(++frame - idleFrames);

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    private void FreeUnusedSince(long moment)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.UsedAt < moment)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
