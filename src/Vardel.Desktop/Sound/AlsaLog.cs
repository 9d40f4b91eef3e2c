using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>Keeps Linux's sound library off the console, which it fills with complaints on a machine without a card.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
