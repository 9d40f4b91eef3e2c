namespace Vardel;

/// <summary>Colour arithmetic of pictures: laying one over another, and tinting, pixel by pixel.</summary>
public static class PictureExtensions
{
    /// <summary>The top colour laid over the bottom one, both with straight alpha.</summary>
    public static Color AlphaBlend(Color bottom, Color top)
    {
        var alpha = top.A + (bottom.A * (1 - top.A));

        // Two clear pixels make a clear one; the sum below would divide by nothing.
        if (alpha <= 0)
        {
            return Color.Clear;
        }

        float Channel(float under, float over) => ((over * top.A) + (under * bottom.A * (1 - top.A))) / alpha;
        return new Color(Channel(bottom.R, top.R), Channel(bottom.G, top.G), Channel(bottom.B, top.B), alpha);
    }

    /// <summary>Lays one image over another of the same size, pixel by pixel, into a third.</summary>
    public static void AlphaBlend(ReadOnlySpan<Color> bottom, ReadOnlySpan<Color> top, Span<Color> result)
    {
        if (bottom.Length != top.Length || result.Length != top.Length)
        {
            throw new ArgumentException("AlphaBlend only works with two equal sized images");
        }

        for (var i = 0; i < top.Length; i++)
        {
            result[i] = AlphaBlend(bottom[i], top[i]);
        }
    }

    /// <summary>Red, green and blue multiplied by the tint's, as whole bytes rounded down; the alpha stays.</summary>
    public static Color ApplyTint(Color color, Color tint)
    {
        static float Channel(float value, float by) => ToByte(value) * ToByte(by) / 255 / 255f;
        return color with { R = Channel(color.R, tint.R), G = Channel(color.G, tint.G), B = Channel(color.B, tint.B) };
    }

    /// <summary>A copy of the picture, tinted.</summary>
    public static Picture ApplyTint(this Picture picture, Color tint) =>
        new Picture(picture.Sprite).Tint(ApplyTint(picture.Color, tint));

    /// <summary>Shows another sprite, or none; showing the same one again changes nothing.</summary>
    public static void SetSprite(this Picture picture, Sprite? sprite)
    {
        if (picture.Sprite != sprite)
        {
            picture.Sprite = sprite;
        }
    }

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
