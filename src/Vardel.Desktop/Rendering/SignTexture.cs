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

    public SignTexture(Sprite? picture, string? text)
    {
        using var raster = picture is null
            ? Write(text ?? "")
            : new PictureSource(picture, PictureSide, PictureSide, Fit.Contain).Paint() ?? new Raster(1, 1);
        texture = raster.ToTexture();
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    public uint Id => texture.Id;

    public float Aspect => (float)texture.Width / texture.Height;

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
