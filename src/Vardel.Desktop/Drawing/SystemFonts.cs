using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vardel.Desktop;

/// <summary>
/// The game's typeface and, for what it lacks, the fonts that the player's system has, matched a text element at a time and
/// shaped a run at a time. The engine measures with it what the window draws with it, so the two agree.
/// </summary>
public sealed class SystemFonts : ISystemFonts, IDisposable
{
    private const float MeasuringSize = 64;
    private const int MostRemembered = 2048;

    private static readonly uint[] ColorTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    private readonly Dictionary<(string Element, FontWeight Weight), SKTypeface?> matches = [];
    private readonly Dictionary<(string Text, FontWeight Weight, bool IsRightToLeft), float[]> measured = [];
    private readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    private readonly HashSet<SKTypeface> colored = [];
    private List<SKTypeface>? installed;

    public bool Draws(string element) => Match(element, FontWeight.Regular) is not null;

    public void Measure(string text, FontWeight weight, bool isRightToLeft, Span<float> advances)
    {
        if (!measured.TryGetValue((text, weight, isRightToLeft), out var known))
        {
            Forget(measured);
            known = [.. Lay(text, weight, isRightToLeft, MeasuringSize).SelectMany(segment => segment.Advances)];
            for (var i = 0; i < known.Length; i++)
            {
                known[i] /= MeasuringSize;
            }

            measured[(text, weight, isRightToLeft)] = known;
        }

        known.AsSpan(0, Math.Min(known.Length, advances.Length)).CopyTo(advances);
    }

    /// <summary>Paints the run with its pen at the origin; what a colour font draws keeps its own colours, and no edge.</summary>
    internal void Paint(SKCanvas canvas, string text, FontWeight weight, float size, bool isRightToLeft, SKPaint paint, bool isEdge)
    {
        var x = 0f;
        foreach (var segment in Seen(Lay(text, weight, isRightToLeft, size), isRightToLeft))
        {
            if (!isEdge || !colored.Contains(segment.Typeface))
            {
                using var font = FontOf(segment.Typeface, size);
                using var builder = new SKTextBlobBuilder();
                var points = Array.ConvertAll(segment.Shape.Points, point => new SKPoint(point.X + x, point.Y));
                builder.AddPositionedRun(Array.ConvertAll(segment.Shape.Codepoints, glyph => (ushort)glyph), font, points);
                using var blob = builder.Build();
                if (blob is not null)
                {
                    canvas.DrawText(blob, 0, 0, paint);
                }
            }

            x += segment.Shape.Width;
        }
    }

    /// <summary>The box that the run's ink may take around its pen, at a size.</summary>
    internal SKRect Bounds(string text, FontWeight weight, float size, bool isRightToLeft)
    {
        var width = Lay(text, weight, isRightToLeft, size).Sum(segment => segment.Shape.Width);
        var (ascent, descent) = (0f, 0f);
        foreach (var segment in Lay(text, weight, isRightToLeft, size))
        {
            using var font = FontOf(segment.Typeface, size);
            ascent = Math.Min(ascent, font.Metrics.Ascent);
            descent = Math.Max(descent, font.Metrics.Descent);
        }

        return new SKRect(-size / 4, ascent - (size / 4), width + (size / 4), descent + (size / 4));
    }

    public void Dispose()
    {
        foreach (var shaper in shapers.Values)
        {
            shaper.Dispose();
        }
    }

    private static uint Tag(string name) => (uint)((name[0] << 24) | (name[1] << 16) | (name[2] << 8) | name[3]);

    private static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.Slight };

    /// <summary>Whether a character shows nothing by itself, and only joins or varies what stands beside it.</summary>
    private static bool IsJoining(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format || rune.Value is (>= 0xFE00 and <= 0xFE0F);

    private static bool HasAll(SKTypeface typeface, List<Rune> runes)
    {
        using var font = new SKFont(typeface);
        return runes.All(rune => font.ContainsGlyph(rune.Value));
    }

    private static IEnumerable<Segment> Seen(List<Segment> segments, bool isRightToLeft) =>
        isRightToLeft ? Enumerable.Reverse(segments) : segments;

    private static void Forget<TKey, TValue>(Dictionary<TKey, TValue> remembered) where TKey : notnull
    {
        if (remembered.Count >= MostRemembered)
        {
            remembered.Clear();
        }
    }

    /// <summary>The first font that draws every visible character of the element: the game's own, or the system's best.</summary>
    private SKTypeface? Match(string element, FontWeight weight)
    {
        if (matches.TryGetValue((element, weight), out var known))
        {
            return known;
        }

        var shown = element.EnumerateRunes().Where(rune => !IsJoining(rune)).ToList();
        var own = Typefaces.Of(weight);
        var style = weight == FontWeight.Regular ? SKFontStyleWeight.Normal : SKFontStyleWeight.Bold;
        var match = shown.Count == 0 ? null
            : HasAll(own, shown) ? own
            : SKFontManager.Default.MatchCharacter(null, style, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, shown[0].Value)
                is { } found && HasAll(found, shown) ? found
            : Installed(weight).FirstOrDefault(candidate => HasAll(candidate, shown));
        if (match is not null && match != own && match.GetTableTags().Any(ColorTables.Contains))
        {
            colored.Add(match);
        }

        Forget(matches);
        return matches[(element, weight)] = match;
    }

    /// <summary>
    /// The font files in the system's folders, plain upright sans faces of the nearest weight first. Where the font manager
    /// finds no fonts itself, as the library's build without font configuration does, this is how they are found.
    /// </summary>
    private IEnumerable<SKTypeface> Installed(FontWeight weight)
    {
        installed ??= [.. FontFolders().Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .Order(StringComparer.Ordinal)
            .Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()];
        var wanted = weight == FontWeight.Regular ? (int)SKFontStyleWeight.Normal : (int)SKFontStyleWeight.Bold;
        return installed.OrderBy(typeface => Math.Abs(typeface.FontWeight - wanted))
            .ThenBy(typeface => typeface.FontSlant != SKFontStyleSlant.Upright)
            .ThenBy(typeface => typeface.FontWidth != (int)SKFontStyleWidth.Normal)
            .ThenBy(typeface => !typeface.FamilyName.Contains("Sans", StringComparison.Ordinal)
                || typeface.FamilyName.Contains("Mono", StringComparison.Ordinal));
    }

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return OperatingSystem.IsWindows() ? [Environment.GetFolderPath(Environment.SpecialFolder.Fonts)]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts")]
            : ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")];
    }

    /// <summary>Splits the text into stretches of one font, in logical order, and shapes each in the run's direction.</summary>
    private List<Segment> Lay(string text, FontWeight weight, bool isRightToLeft, float size)
    {
        List<Segment> segments = [];
        var elements = new List<(int Start, int Length, SKTypeface Typeface)>();
        for (var at = 0; at < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, at);
            var typeface = Match(text.Substring(at, length), weight) ?? Typefaces.Of(weight);
            elements.Add((at, length, typeface));
            at += length;
        }

        for (var first = 0; first < elements.Count;)
        {
            var last = first;
            while (last + 1 < elements.Count && elements[last + 1].Typeface == elements[first].Typeface)
            {
                last++;
            }

            var (start, end) = (elements[first].Start, elements[last].Start + elements[last].Length);
            segments.Add(Shape(text, start, end - start, elements[first].Typeface, size, isRightToLeft, elements[first..(last + 1)]));
            first = last + 1;
        }

        return segments;
    }

    private Segment Shape(
        string text, int start, int length, SKTypeface typeface, float size, bool isRightToLeft,
        List<(int Start, int Length, SKTypeface Typeface)> elements)
    {
        if (!shapers.TryGetValue(typeface, out var shaper))
        {
            shapers[typeface] = shaper = new SKShaper(typeface);
        }

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(start, length));
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        using var font = FontOf(typeface, size);
        var shape = shaper.Shape(buffer, font);

        // Each glyph moves the pen to the next one's place; a cluster's glyphs together are its element's advance.
        var advances = new float[elements.Count];
        for (var i = 0; i < shape.Codepoints.Length; i++)
        {
            var next = i + 1 < shape.Points.Length ? shape.Points[i + 1].X : shape.Width;
            var cluster = start + (int)shape.Clusters[i];
            var element = elements.FindLastIndex(candidate => candidate.Start <= cluster);
            advances[Math.Max(0, element)] += next - shape.Points[i].X;
        }

        return new Segment(typeface, shape, advances);
    }

    /// <summary>A stretch of a run in one font, shaped, with the advance of each of its elements.</summary>
    private sealed record Segment(SKTypeface Typeface, SKShaper.Result Shape, float[] Advances);
}
