using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vardel.Desktop;

/// <summary>A picture fitted into a rectangle of pixels; only the part that it covers is painted.</summary>
internal readonly record struct PictureSource(Sprite Sprite, int Width, int Height, Fit Fit, int Radius = 0) : IStampSource
{
    public Raster? Paint()
    {
        using var svg = new SKSvg();
        if (Load(svg) is not { CullRect.IsEmpty: false } picture)
        {
            Log.Warning($"The picture {Sprite} is missing or unreadable.");
            return null;
        }

        var room = new Rect(0, 0, Width, Height);
        var placed = room.Fitted(picture.CullRect.Width / picture.CullRect.Height, Fit);
        var size = Vector2.Max(Vector2.One, Vector2.Round(placed.Intersect(room).Size));
        var raster = new Raster((int)size.X, (int)size.Y, Vector2.Round((room.Size - size) / 2));

        // A cover is drawn a little too large, so that its soft edge falls outside and the bitmap is opaque.
        placed = Fit == Fit.Cover ? placed.Inflated(1) : raster.Bounds;
        using var corners = new SKRoundRect(SKRect.Create(Width, Height), Radius);
        raster.Canvas.ClipRoundRect(corners, antialias: true);
        raster.Canvas.Translate(placed.X, placed.Y);
        raster.Canvas.Scale(placed.Width / picture.CullRect.Width, placed.Height / picture.CullRect.Height);
        raster.Canvas.DrawPicture(picture);
        return raster;
    }

    private SKPicture? Load(SKSvg svg)
    {
        try
        {
            return svg.Load(Sprite.FilePath);
        }
        catch (Exception exception) when (exception is IOException or XmlException or ArgumentException)
        {
            return null;
        }
    }
}
