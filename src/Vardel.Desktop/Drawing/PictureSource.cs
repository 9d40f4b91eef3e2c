using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vardel.Desktop;

/// <summary>A picture fitted into a rectangle of pixels; only the part that it covers is painted.</summary>
internal readonly record struct PictureSource(Sprite Sprite, int Width, int Height, Fit Fit, int Radius = 0) : IStampSource
{
    /// <summary>The picture for a rectangle of the interface, at the screen's scale.</summary>
    public static PictureSource For(Sprite sprite, Vector2 units, Fit fit, float radius)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(units * Screen.Scale));
        var corner = Math.Min(radius * Screen.Scale, Math.Min(size.X, size.Y) / 2);
        return new PictureSource(sprite, (int)size.X, (int)size.Y, fit, (int)corner);
    }

    /// <summary>Paints pictures side by side, on all the processor's cores.</summary>
    public static Raster?[] PaintAll(params PictureSource[] sources) => PaintAll(sources, reader: null);

    /// <summary>Paints pictures side by side, on all the processor's cores, with those that were read ahead.</summary>
    public static Raster?[] PaintAll(PictureSource[] sources, PictureReader? reader)
    {
        var paths = Array.ConvertAll(sources, source => source.Sprite.FilePath);
        var rasters = new Raster?[sources.Length];
        Parallel.For(0, sources.Length, i => rasters[i] = sources[i].Paint(paths[i], reader));
        foreach (var (source, _) in sources.Zip(rasters).Where(painted => painted.Second is null))
        {
            Log.Warning($"The picture {source.Sprite} is missing or unreadable.");
        }

        return rasters;
    }

    /// <summary>Paints the picture on another thread.</summary>
    public Task<Raster?> PaintAhead()
    {
        var (source, path) = (this, Sprite.FilePath);
        return Task.Run(() => source.Paint(path, reader: null));
    }

    public Raster? Paint() => PaintAll(this)[0];

    /// <summary>Reads a picture's file; none when it is missing or unreadable. Any thread may call it.</summary>
    public static SKSvg? Read(string path)
    {
        var svg = new SKSvg();
        try
        {
            if (svg.Load(path) is { CullRect.IsEmpty: false })
            {
                return svg;
            }
        }
        catch (Exception exception) when (exception is IOException or XmlException or ArgumentException)
        {
        }

        svg.Dispose();
        return null;
    }

    private Raster? Paint(string path, PictureReader? reader)
    {
        using var svg = reader?.Take(path) ?? Read(path);
        if (svg?.Picture is not { } picture)
        {
            return null;
        }

        var (room, radius) = (new Rect(0, 0, Width, Height), Radius);
        var placed = room.Fitted(picture.CullRect.Width / picture.CullRect.Height, Fit);
        var size = Vector2.Max(Vector2.One, Vector2.Round(placed.Intersect(room).Size));
        var raster = new Raster((int)size.X, (int)size.Y, Vector2.Round((room.Size - size) / 2)) { Rounding = radius };

        // A cover is drawn a little too large, so that its soft edge falls outside and the bitmap is opaque.
        placed = Fit == Fit.Cover ? placed.Inflated(1) : raster.Bounds;
        raster.PaintInBands(canvas =>
        {
            using var corners = new SKRoundRect(SKRect.Create(room.Width, room.Height), radius);
            canvas.ClipRoundRect(corners, antialias: true);
            canvas.Translate(placed.X, placed.Y);
            canvas.Scale(placed.Width / picture.CullRect.Width, placed.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
        return raster;
    }
}
