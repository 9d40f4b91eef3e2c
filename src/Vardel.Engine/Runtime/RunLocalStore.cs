/*
 * Holds one run's cells in an array indexed by slot numbers that are reserved once per process, so
 * each RunLocal finds its own cell in whichever engine is current.
 */
namespace Vardel.Engine;

/// <summary>One engine's values of every <see cref="RunLocal{T}"/>, by slot.</summary>
internal sealed class RunLocalStore : IDisposable
{
    private static int lastSlot = -1;

    private IDisposable?[] cells = new IDisposable?[256];

    public IDisposable? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            if (slot >= cells.Length)
            {
                // Slot 256, the first past the initial end, grows the array to 512.
                Array.Resize(ref cells, slot * 2);
            }

            cells[slot] = value;
        }
    }

    public static int ReserveSlot() => Interlocked.Increment(ref lastSlot);

    public void Dispose()
    {
        foreach (var cell in cells)
        {
            cell?.Dispose();
        }
    }
}
