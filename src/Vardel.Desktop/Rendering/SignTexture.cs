using Raylib_cs;
using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>A sign's picture, or its text in white, rasterised once.</summary>
internal sealed class SignTexture : IDisposable
{
    private const int PictureSide = 384;
    private const int TextHeight = 72;
    private const int WidestText = 2048;

    private Texture2D texture;

    // The smaller copies are made here rather than by the graphics driver, whose software rasteriser would first compile a
    // shader to make them, in the first frame of the run's first street.
    private SignTexture(Raster raster)
    {
        var image = Raylib.ImageCopy(raster.Image);
        Raylib.ImageMipmaps(ref image);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    public uint Id => texture.Id;

    public float Aspect => (float)texture.Width / texture.Height;

    /// <summary>
    /// Paints the signs side by side, on all the processor's cores, and only then hands their pixels to the window, which
    /// takes them on its own thread. A street's signs would otherwise be painted one after another in its first frame.
    /// </summary>
    public static SignTexture[] MakeAll(IReadOnlyList<(Sprite? Picture, string? Text)> signs)
    {
        var pictures = new List<PictureSource>();
        foreach (var (picture, _) in signs)
        {
            if (picture is not null)
            {
                pictures.Add(new PictureSource(picture, PictureSide, PictureSide, Fit.Contain));
            }
        }

        var painted = new Queue<Raster?>(PictureSource.PaintAll([.. pictures]));
        var texts = new Raster?[signs.Count];
        Parallel.For(0, signs.Count, i => texts[i] = signs[i].Picture is null ? Write(signs[i].Text ?? "") : null);
        var made = new SignTexture[signs.Count];
        for (var i = 0; i < made.Length; i++)
        {
            using var raster = texts[i] ?? painted.Dequeue() ?? new Raster(1, 1);
            made[i] = new SignTexture(raster);
        }

        return made;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private static Raster Write(string text)
    {
        using var font = new SKFont(Typefaces.Of(FontWeight.Black), TextHeight * 0.85f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var raster = new Raster(Math.Min((int)font.MeasureText(text) + 8, WidestText), TextHeight);
        raster.Canvas.DrawText(text, raster.Bounds.Center.X, TextHeight * 0.8f, SKTextAlign.Center, font, ink);
        return raster;
    }
}
