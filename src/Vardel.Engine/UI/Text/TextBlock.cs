using System.Runtime.InteropServices;

namespace Vardel.Engine.UI;

/// <summary>Glyphs broken into lines at some size and width.</summary>
internal sealed class TextBlock
{
    public List<Glyph> Glyphs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Size { get; private set; }

    public float Width { get; private set; }

    public float LineHeight => MathF.Round(Size * Theme.LineHeight);

    /// <summary>Whether a word was wider than a whole line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void Wrap(float size, float width)
    {
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        (Size, Width, SplitsWord) = (size, 0, false);
        LineWidths.Clear();
        for (var start = 0; start < glyphs.Length;)
        {
            var line = glyphs.Slice(start, LineLength(glyphs[start..], width + Placement.Tolerance));
            var (x, inked) = (0f, 0f);
            foreach (ref var glyph in line)
            {
                (glyph.X, glyph.Line) = (x, LineWidths.Count);
                x += glyph.Advance * size;
                inked = glyph.IsBlank ? inked : x;
            }

            LineWidths.Add(inked);
            Width = Math.Max(Width, inked);
            start += line.Length;
        }
    }

    /// <summary>Drops the lines past the given number and ends the last one with an ellipsis.</summary>
    public void Truncate(int lines, float width)
    {
        var end = Glyphs.FindIndex(glyph => glyph.Line >= lines);
        var dots = Glyphs[end - 1] with { Character = '…', Icon = null };
        while (end > 0 && Glyphs[end - 1] is var last && last.Line == lines - 1
            && (last.IsBlank || last.X + ((last.Advance + dots.Advance) * Size) > width))
        {
            end--;
        }

        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots);
        Wrap(Size, Math.Max(width, dots.Advance * Size));
    }

    private int LineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                return i + 1;
            }

            x += glyphs[i].Advance * Size;
            if (x > width && i > 0 && !glyphs[i].IsBlank)
            {
                SplitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }

            // A price stays on one line with its coin, and a dash never starts a line.
            var isGlued = i + 1 < glyphs.Length && (glyphs[i + 1].Icon is not null || glyphs[i + 1].Character == '—');
            var isHyphen = glyphs[i].Character == '-' && i > 0 && char.IsLetter(glyphs[i - 1].Character);
            lastBreak = (glyphs[i].IsBlank || isHyphen) && !isGlued ? i + 1 : lastBreak;
        }

        return glyphs.Length;
    }
}
