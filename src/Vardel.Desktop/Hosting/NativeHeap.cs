using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The C library's heap, where the rasteriser, the picture library and the database keep their memory. What a scene freed
/// there stays resident until the heap is asked to give it back.
/// </summary>
internal static partial class NativeHeap
{
    // The GNU C library's name for the size from which a block is mapped on its own.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Has every block of a megabyte or more mapped on its own, and so given back whole when freed: textures, pictures and
    /// buffers. By default the heap raises this size to that of the largest block freed, up to 32 MB, after which a scene's
    /// large pictures are carved out of the arenas and what they leave there stays resident.
    /// </summary>
    public static void MapLargeBlocks() => Call(() => _ = MallOpt(MmapThreshold, LargeBlock));

    /// <summary>Gives the system the free pages of every arena; only the GNU C library can, and elsewhere this does nothing.</summary>
    public static void Trim() => Call(() => _ = MallocTrim(0));

    private static void Call(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which returns what it frees by itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
