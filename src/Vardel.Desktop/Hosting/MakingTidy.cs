namespace Vardel.Desktop;

/// <summary>Decides, once a scene is made, whether what its making left in the managed heap is worth a full collection.</summary>
/// <param name="committedBytes">What the managed heap had committed at its latest collection.</param>
internal sealed class MakingTidy(Func<long> committedBytes)
{
    // What making a scene may leave committed in the managed heap before it is collected as the cover lifts, rather than left
    // resident.
    private const long UntidyBytes = 24L << 20;

    private long? tidied;

    public MakingTidy()
        : this(() => GC.GetGCMemoryInfo().TotalCommittedBytes)
    {
    }

    /// <summary>Notes what the heap holds just after a full collection, before a scene is made.</summary>
    public void Tidied() => tidied = committedBytes();

    /// <summary>Whether the scene made since the last tidy left enough to collect; asked once a tidy, later answers are no.</summary>
    // The heap's pages, not what is alive in them: a collection of the runtime's own during the making frees its garbage but
    // keeps the pages that it filled, and they stay resident as long as no compacting collection gives them back.
    public bool IsDue()
    {
        var isDue = tidied is { } before && committedBytes() - before > UntidyBytes;
        tidied = null;
        return isDue;
    }
}
