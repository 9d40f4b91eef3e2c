namespace Vardel.Engine;

/// <summary>
/// Holds the collector off while a window's large scene is made, from the start of the frame that opens it until what that
/// scene shows first is made. The slums allocate some 60 MB in that time, in the frame and on the threads that cut their
/// scenery; each collection would stop the frame, and collect what a window collects as a whole once the scene is made.
/// </summary>
/// <remarks>
/// A hold asks for its room without a full blocking collection: the loading screen has just tidied the heap. A making that
/// allocates more than is held for is collected as usual from there on. The collector is the process's: a run that ends lets
/// it go.
/// </remarks>
internal sealed class CollectorHold : IDisposable
{
    private const long HeldBytes = 128L << 20;
    private const long HeldLargeBytes = 48L << 20;

    private bool isHolding;

    /// <summary>
    /// Whether the latest scene was made with the collector held off and without a collection, so that all that it allocated,
    /// alive or not, is still in the heap.
    /// </summary>
    public bool WasMadeUncollected { get; private set; }

    public void Begin(bool isHeld)
    {
        End();
        WasMadeUncollected = false;
        if (!isHeld)
        {
            return;
        }

        try
        {
            isHolding = GC.TryStartNoGCRegion(HeldBytes, HeldLargeBytes, disallowFullBlockingGC: true);
        }
        catch (InvalidOperationException)
        {
            // Another run in this process holds it.
        }
    }

    public void End()
    {
        if (!isHolding)
        {
            return;
        }

        isHolding = false;
        try
        {
            GC.EndNoGCRegion();
            WasMadeUncollected = true;
        }
        catch (InvalidOperationException)
        {
            // The making outgrew the hold, and the collector has run since, as it would have without one.
        }
    }

    public void Dispose() => End();
}
