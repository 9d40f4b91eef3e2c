namespace Vardel.Engine.UI;

/// <summary>
/// Reads text with the tags b, br, lt, color=#RRGGBB and sprite=N (or a picture's name); anything else stays as written.
/// </summary>
internal static class Markup
{
    /// <summary>Stands for a character that the typeface cannot draw.</summary>
    public const char Unknown = '?';

    private const char IconPlaceholder = '\uFFFC';

    /// <summary>Fills the list from the text; with no icons given, tags are not read.</summary>
    public static void Read(ReadOnlySpan<char> text, FontWeight weight, IReadOnlyList<Sprite>? icons, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var style = new Glyph(' ', weight);
        for (var i = 0; i < text.Length; i++)
        {
            var length = icons is not null && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (icons is not null && length > 0 && ReadTag(text.Slice(i + 1, length - 1), weight, icons, ref style, glyphs))
            {
                i += length;
            }
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
            {
                glyphs.Add(style with { Character = Drawable(text[i], style.Weight) });
            }
        }
    }

    private static char Drawable(char character, FontWeight weight) => character switch
    {
        '\t' => ' ',
        _ => character == '\n' || Font.Of(weight).Has(character) ? character : Unknown,
    };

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
