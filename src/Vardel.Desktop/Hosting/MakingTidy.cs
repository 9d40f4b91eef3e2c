namespace Vardel.Desktop;

/// <summary>Decides, once a scene is made, whether what its making left in the managed heap is worth a full collection.</summary>
/// <param name="committedBytes">What the managed heap had committed at its latest collection.</param>
/// <param name="wasMadeUncollected">Whether the scene was made with the collector held off, and all that it made is still there.</param>
internal sealed class MakingTidy(Func<long> committedBytes, Func<bool> wasMadeUncollected)
{
    // What making a scene may leave committed in the managed heap before it is collected as the cover lifts, rather than left
    // resident.
    private const long UntidyBytes = 24L << 20;

    private long? tidied;

    public MakingTidy()
        : this(() => GC.GetGCMemoryInfo().TotalCommittedBytes, () => Graphics.WasMadeUncollected)
    {
    }

    /// <summary>Notes what the heap holds just after a full collection, before a scene is made.</summary>
    public void Tidied() => tidied = committedBytes();

    /// <summary>Whether the scene made since the last tidy left enough to collect; asked once a tidy, later answers are no.</summary>
    // A large scene made with the collector held off has all of its making's garbage still in the heap, and the young
    // generation as large as the hold was, until a collection. Otherwise, the heap's pages, not what is alive in them: a
    // collection of the runtime's own during the making frees its garbage but keeps the pages that it filled, and they stay
    // resident as long as no compacting collection gives them back.
    public bool IsDue()
    {
        var isDue = tidied is { } before && (wasMadeUncollected() || committedBytes() - before > UntidyBytes);
        tidied = null;
        return isDue;
    }
}
