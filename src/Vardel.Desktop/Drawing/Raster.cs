using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>A premultiplied bitmap to paint on before it goes to the graphics card.</summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int BandHeight = 128;

    private readonly SKBitmap bitmap;

    public Raster(int width, int height, Vector2 origin = default)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        Canvas.Translate(-origin.X, -origin.Y);
        Bounds = new Rect(origin, new Vector2(width, height));
    }

    public SKCanvas Canvas { get; }

    /// <summary>The bitmap's place in the coordinates that it is painted in.</summary>
    public Rect Bounds { get; }

    /// <summary>How far its corners are rounded off, in pixels; what they cut away does not count against its opacity.</summary>
    public int Rounding { get; set; }

    /// <summary>Whether every pixel within its rounded corners is opaque.</summary>
    public bool IsOpaque
    {
        get
        {
            // A rounded corner cuts in by less than a third of its radius, and its soft edge by a pixel more.
            var bite = Rounding > 0 ? (Rounding / 3) + 2 : 0;
            var inside = SKRectI.Create(bite, bite, bitmap.Width - (2 * bite), bitmap.Height - (2 * bite));
            using var pixels = bitmap.PeekPixels();
            using var part = inside.Width > 0 && inside.Height > 0 ? pixels.ExtractSubset(inside) : null;
            return part?.ComputeIsOpaque() == true;
        }
    }

    /// <summary>Which cells of the bitmap are clear and which opaque.</summary>
    public Coverage Coverage => Coverage.Of(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, bitmap.RowBytes);

    /// <summary>The pixels as the window library takes them; valid while the raster lives.</summary>
    public Image Image => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Runs the painting once for each band of rows, side by side.</summary>
    public void PaintInBands(Action<SKCanvas> paint)
    {
        var bands = Math.Max(1, bitmap.Height / BandHeight);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
            canvas.Translate(-Bounds.X, -Bounds.Y);
            paint(canvas);
        });
    }

    public Texture2D ToTexture()
    {
        var texture = Raylib.LoadTextureFromImage(Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
