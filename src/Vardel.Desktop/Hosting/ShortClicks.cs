using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The window library keeps only the last state of a mouse button, so a click that begins and ends within one frame, as a
/// touchpad's tap can, is lost. Under X11 this notes each press as it is read from the display's connection.
/// </summary>
internal static unsafe partial class ShortClicks
{
    private const int ButtonPressEvent = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    // A native callback carries no context, and there is one display connection in a process.
    private static readonly nint[] Decoder = new nint[1];
    private static readonly bool[] Presses = new bool[byte.MaxValue + 1];

    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _) && CurrentDisplay() is not 0 and var display)
        {
            Decoder[0] = SetDecoder(display, ButtonPressEvent, &OnPress);
        }
    }

    /// <summary>Whether the button has gone down since the last asking.</summary>
    public static bool TakePress(PointerButton button) =>
        Interlocked.Exchange(ref Presses[button == PointerButton.Left ? LeftButton : RightButton], false);

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, byte* wire)
    {
        Presses[wire[1]] = true;
        return ((delegate* unmanaged<nint, nint, byte*, int>)Decoder[0])(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetDecoder(nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
