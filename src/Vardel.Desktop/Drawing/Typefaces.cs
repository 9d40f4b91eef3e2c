using SkiaSharp;

namespace Vardel.Desktop;

/// <summary>The fonts, each opened once: the library's glyph cache keeps every opening of a file in memory.</summary>
internal static class Typefaces
{
    private static readonly IReadOnlyList<SKTypeface> ByWeight =
        [.. Enum.GetValues<FontWeight>().Select(weight => SKTypeface.FromFile(Font.PathOf(weight)))];

    public static SKTypeface Of(FontWeight weight) => ByWeight[(int)weight];
}
