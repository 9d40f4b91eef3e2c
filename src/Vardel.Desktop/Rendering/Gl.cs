/*
 * Finds OpenGL functions by name and keeps them as unmanaged function pointers, beside the
 * constants that are passed to them. Find runs once for each field while the object is
 * constructed, so a context must be current by then. The calls act on whatever context, buffers
 * and framebuffer are bound at the time.
 */
using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The few OpenGL calls that the window library does not pass on. They can be looked up only once the window is open.
/// </summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by OpenGL and go to the driver as they are.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Viewport = 0x0BA2;
    public const int Texture2D = 0x0DE1;
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int ScissorTest = 0x0C11;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;

    /// <summary>
    /// With an index buffer bound, the pointer is a byte offset into that buffer, so null starts at
    /// its first index.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, void*, void> DrawElements =
        (delegate* unmanaged<int, int, int, void*, void>)Find("glDrawElements");

    public readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");

    public readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find("glClearDepth");

    public readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    public readonly delegate* unmanaged<int, byte> IsEnabled = (delegate* unmanaged<int, byte>)Find("glIsEnabled");

    public readonly delegate* unmanaged<int, int*, void> GetInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    public readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    public readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    private static nint Find(string name)
    {
        // The finder is empty on macOS, where the framework exports the functions itself.
        var (file, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        // Exports come first because wglGetProcAddress does not give the oldest functions: on
        // Windows glClear is an export of the library, while glBlitFramebuffer has to come from
        // the finder.
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        // The finder reads a C string, hence the closing zero, and the bytes stay pinned while it
        // does.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        }
    }
}
