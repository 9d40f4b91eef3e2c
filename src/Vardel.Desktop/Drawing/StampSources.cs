using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>A white rounded square, solid, hollow or blurred, whose middle pixel is stretched to any size of box.</summary>
internal readonly record struct BoxMask(int Radius, float Border = 0, int Blur = 0) : IStampSource
{
    /// <summary>The clear pixels around the square, which hold the blur and smooth a turned box's edge.</summary>
    public int Outside => 1 + (Blur * 3 / 2);

    /// <summary>How far into the square its corners reach.</summary>
    public int Inside => Math.Max(Radius, (int)MathF.Ceiling(Border)) + Blur + 1;

    public Raster Paint()
    {
        var side = (2 * Inside) + 1;
        var raster = new Raster(side + (2 * Outside), side + (2 * Outside), new Vector2(-Outside));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2f) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        raster.Canvas.DrawRoundRect(0, 0, side, side, Radius, Radius, paint);
        if (Border > 0)
        {
            var inner = Math.Max(0, Radius - Border);
            paint.BlendMode = SKBlendMode.DstOut;
            raster.Canvas.DrawRoundRect(Border, Border, side - (2 * Border), side - (2 * Border), inner, inner, paint);
        }

        return raster;
    }
}

/// <summary>A white ring, or a disc when it is thick enough.</summary>
internal readonly record struct RingMask(int Diameter, int Thickness) : IStampSource
{
    public Raster Paint()
    {
        var raster = new Raster(Diameter + 2, Diameter + 2, -Vector2.One);
        var radius = Diameter / 2f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        raster.Canvas.DrawCircle(radius, radius, radius, paint);
        paint.BlendMode = SKBlendMode.DstOut;
        raster.Canvas.DrawCircle(radius, radius, Math.Max(0, radius - Thickness), paint);
        return raster;
    }
}

/// <summary>A white character, shifted right by a part of a pixel so that letters are spaced evenly.</summary>
internal readonly record struct GlyphMask(char Character, FontWeight Weight, float Size, float Shift, float Outline)
    : IStampSource
{
    public Raster Paint()
    {
        var text = Character.ToString();
        using var font = new SKFont(Typefaces.Of(Weight), Size) { Subpixel = true, Hinting = SKFontHinting.Slight };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (Outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * Outline, SKStrokeJoin.Round);
        }

        font.MeasureText(text, out var ink);
        ink.Inflate(Outline + 2, Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var raster = new Raster(box.Width, box.Height, new Vector2(box.Left, box.Top));
        raster.Canvas.DrawText(text, Shift, 0, SKTextAlign.Left, font, paint);
        return raster;
    }
}

/// <summary>A run of text that the system's fonts draw, in its own colour, shifted right by a part of a pixel.</summary>
internal readonly record struct TextRunMask(
    SystemFonts Fonts, string Text, FontWeight Weight, float Size, bool IsRightToLeft, float Shift, float Outline, Color Color)
    : IStampSource
{
    public Raster Paint()
    {
        var (red, green, blue) = ((byte)(Color.R * 255), (byte)(Color.G * 255), (byte)(Color.B * 255));
        using var paint = new SKPaint { Color = new SKColor(red, green, blue), IsAntialias = true };
        if (Outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * Outline, SKStrokeJoin.Round);
        }

        var ink = Fonts.Bounds(Text, Weight, Size, IsRightToLeft);
        ink.Inflate(Outline + 2, Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var raster = new Raster(box.Width, box.Height, new Vector2(box.Left, box.Top));
        raster.Canvas.Translate(Shift, 0);
        Fonts.Paint(raster.Canvas, Text, Weight, Size, IsRightToLeft, paint, isEdge: Outline > 0);
        return raster;
    }
}
