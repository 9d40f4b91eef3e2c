using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>A picture drawn into a texture, whose edges may be smoothed as it is copied into the window or a texture.</summary>
/// <remarks>
/// A software rasteriser takes about twice as long over a picture with several samples a pixel, with two as with four, while
/// smoothing the finished picture costs a few lookups a pixel.
/// </remarks>
internal sealed class RenderTarget(int width, int height) : IDisposable
{
    private readonly RenderTexture2D drawn = Raylib.LoadRenderTexture(width, height);
    private RenderTexture2D? smoothed;

    public int Width => width;

    public int Height => height;

    public uint Framebuffer => drawn.Id;

    /// <summary>The picture as drawn, before smoothing.</summary>
    public Texture2D Picture => drawn.Texture;

    /// <summary>The framebuffer of a texture of the same size, made when first asked for.</summary>
    public RenderTexture2D Smoothed => smoothed ??= Raylib.LoadRenderTexture(Width, Height);

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(drawn);
        Raylib.UnloadRenderTexture(smoothed ?? default);
    }
}
