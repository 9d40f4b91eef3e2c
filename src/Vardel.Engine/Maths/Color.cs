/*
 * Holds a colour as four floats and makes new ones from hex numbers, hex text, products and
 * blends. Nothing here clamps a channel, so a product or a blend can leave the range 0 to 1.
 */
using System.Globalization;

namespace Vardel.Engine;

/// <summary>A colour with straight alpha, each channel 0 to 1. In content it is "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor and its A = 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB, which keeps modelling code short.</summary>
    public static implicit operator Color(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #RRGGBB.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha byte so that both forms unpack alike: #FF8000 becomes
        // 0xFF8000FF, giving R 1, G 128/255, B 0 and A 1.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blending towards white at this colour's own alpha leaves the alpha as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
