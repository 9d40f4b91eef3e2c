using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vardel.Engine.UI;

/// <summary>
/// Reads text with the tags b, br, lt, color=#RRGGBB and sprite=N (or a picture's name); anything else stays as written.
/// </summary>
internal static class Markup
{
    /// <summary>Stands for a text element that no font can draw.</summary>
    public const char Unknown = '\uFFFD';

    private const char IconPlaceholder = '\uFFFC';

    /// <summary>Fills the list from the text, a text element a glyph; with no icons given, tags are not read.</summary>
    public static void Read(ReadOnlySpan<char> text, FontWeight weight, IReadOnlyList<Sprite>? icons, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var fonts = GameEngine.Current.Setup.Fonts;
        var style = new Glyph(' ', weight);
        for (var i = 0; i < text.Length; i++)
        {
            var length = icons is not null && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (icons is not null && length > 0 && ReadTag(text.Slice(i + 1, length - 1), weight, icons, ref style, glyphs))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                length = StringInfo.GetNextTextElementLength(text[i..]);
                glyphs.Add(Drawable(text.Slice(i, length), style, fonts) with { Source = (i, length) });
                i += length - 1;
            }
        }

        Bidi.Resolve(glyphs);
        MeasureElements(glyphs, fonts);
    }

    /// <summary>Whether a text element can be drawn, by the game's typeface or by a font of the system.</summary>
    public static bool CanDraw(ReadOnlySpan<char> element, FontWeight weight = FontWeight.Regular) =>
        Drawable(element, new Glyph(' ', weight), GameEngine.Current.Setup.Fonts).Character != Unknown;

    private static Glyph Drawable(ReadOnlySpan<char> element, Glyph style, ISystemFonts fonts)
    {
        if (element is ['\t'] or ['\n'])
        {
            return style with { Character = element[0] == '\t' ? ' ' : '\n' };
        }

        if (element is [var character] && !char.IsSurrogate(character) && Font.Of(style.Weight).Has(character))
        {
            return style with { Character = character };
        }

        // A letter with marks on it is shaped as one, so that the marks sit where its font puts them.
        var text = element.ToString();
        return fonts.Draws(text) ? style with { Character = default, Element = text } : style with { Character = Unknown };
    }

    /// <summary>Measures the elements that the system's fonts draw, a run at a time, so that scripts that join are shaped.</summary>
    private static void MeasureElements(List<Glyph> glyphs, ISystemFonts fonts)
    {
        StringBuilder? run = null;
        for (var start = 0; start < glyphs.Count;)
        {
            var end = start;
            while (end < glyphs.Count && glyphs[end].Element is not null
                && glyphs[end].Weight == glyphs[start].Weight && glyphs[end].Level == glyphs[start].Level
                && glyphs[end].Color == glyphs[start].Color)
            {
                (run ??= new StringBuilder()).Append(glyphs[end++].Element);
            }

            if (end == start)
            {
                start++;
                continue;
            }

            var advances = ArrayPool<float>.Shared.Rent(end - start);
            fonts.Measure(run!.ToString(), glyphs[start].Weight, glyphs[start].IsRightToLeft, advances.AsSpan(0, end - start));
            for (var i = start; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { ElementAdvance = advances[i - start] };
            }

            ArrayPool<float>.Shared.Return(advances);
            run.Clear();
            start = end;
        }
    }

    private static bool ReadTag(
        ReadOnlySpan<char> tag, FontWeight weight, IReadOnlyList<Sprite> icons, ref Glyph style, List<Glyph> glyphs)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        switch (tag[..^value.Length] is { IsEmpty: false } name ? name : tag)
        {
            case "b":
                style.Weight = weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;
                return true;
            case "/b":
                style.Weight = weight;
                return true;
            case "br":
                glyphs.Add(style with { Character = '\n' });
                return true;
            case "lt":
                glyphs.Add(style with { Character = '<' });
                return true;
            case "color=" when Color.TryParse(value, out var color):
                style.Color = color;
                return true;
            case "/color":
                style.Color = null;
                return true;
            case "sprite=" when IconNamed(value, icons) is { } icon:
                glyphs.Add(style with { Character = IconPlaceholder, Icon = icon });
                return true;
            default:
                return false;
        }
    }

    private static Sprite? IconNamed(ReadOnlySpan<char> name, IReadOnlyList<Sprite> icons) =>
        int.TryParse(name, out var index) ? icons.ElementAtOrDefault(index)
        : name.Contains('/') ? new Sprite(name.ToString())
        : null;
}
