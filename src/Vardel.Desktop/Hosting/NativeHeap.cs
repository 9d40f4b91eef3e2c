using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The C library's heap, where the rasteriser, the picture library and the database keep their memory. What a scene freed
/// there stays resident until the heap is asked to give it back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Gives the system the free pages of every arena; only the GNU C library can, and elsewhere this does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which returns what it frees by itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
