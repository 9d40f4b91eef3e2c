using System.Runtime.InteropServices;

namespace Vardel.Engine.UI;

/// <summary>Glyphs broken into lines at some size and width, each line in the order in which it reads.</summary>
internal sealed class TextBlock
{
    private const float IconSize = 1.2f;

    private readonly List<bool> linesFromRight = [];
    private int[] seen = new int[16];

    public List<Glyph> Glyphs { get; } = [];

    public List<float> LineWidths { get; } = [];

    /// <summary>The runs of elements that the system's fonts draw, each within one line.</summary>
    public List<TextPiece> Pieces { get; } = [];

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
        linesFromRight.Clear();
        for (var start = 0; start < glyphs.Length;)
        {
            var line = glyphs.Slice(start, LineLength(glyphs[start..], width + Placement.Tolerance));
            LineWidths.Add(Place(line, LineWidths.Count));
            linesFromRight.Add(line[0].InRightToLeftParagraph);
            Width = Math.Max(Width, LineWidths[^1]);
            start += line.Length;
        }

        FindPieces();
    }

    /// <summary>Drops the lines past the given number and ends the last one with an ellipsis.</summary>
    public void Truncate(int lines, float width)
    {
        var end = Glyphs.FindIndex(glyph => glyph.Line >= lines);
        var dots = Glyphs[end - 1] with { Character = '…', Icon = null, Element = null };
        while (end > 0 && Glyphs[end - 1] is var last && last.Line == lines - 1
            && (last.IsBlank || last.X + ((last.Advance + dots.Advance) * Size) > width))
        {
            end--;
        }

        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots);
        Wrap(Size, Math.Max(width, dots.Advance * Size));
    }

    /// <summary>Where a caret stands before the glyph whose text begins at the index, or after the last one.</summary>
    public float CaretX(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Source.Start >= index)
            {
                return glyph.IsRightToLeft ? glyph.X + (glyph.Advance * Size) : glyph.X;
            }
        }

        return Glyphs is [.., var last] ? last.IsRightToLeft ? last.X : last.X + (last.Advance * Size) : 0;
    }

    /// <summary>Draws the lines centred in the area's height, each placed along its width by a fraction of the room left.</summary>
    /// <param name="alignment">The fraction; it counts from the right in a paragraph that reads from the right, if that is followed.</param>
    /// <param name="backing">The colour of an edge or a shadow drawn under the text, which pictures do not get.</param>
    public void Draw(
        Painter painter, Rect area, float alignment, bool followsDirection, Color color, Color? backing, float outline)
    {
        float Room(int line) =>
            (area.Width - LineWidths[line]) * (followsDirection && linesFromRight[line] ? 1 - alignment : alignment);

        var firstMiddle = area.Center.Y - ((LineWidths.Count - 1) * LineHeight / 2);
        var tint = backing?.WithAlpha(backing.Value.A * color.A);
        foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(Glyphs))
        {
            var x = area.X + glyph.X + Room(glyph.Line);
            var middle = firstMiddle + (glyph.Line * LineHeight);
            if (glyph.Icon is { } icon)
            {
                if (backing is null)
                {
                    var center = new Vector2(x + (Size * Glyph.IconAdvance / 2), middle);
                    painter.Picture(Rect.Around(center, new Vector2(Size * IconSize)), icon, Fit.Contain, 0, Color.White, Portion.Whole);
                }
            }
            else if (glyph.Element is null && !glyph.IsBlank)
            {
                var pen = new Vector2(x, middle + (Size * Font.CapHeight / 2));
                painter.Glyph(glyph.Character, glyph.Weight, Size, pen, tint ?? glyph.Color ?? color, outline);
            }
        }

        foreach (var piece in Pieces)
        {
            var x = area.X + piece.X + Room(piece.Line);
            var pen = new Vector2(x, firstMiddle + (piece.Line * LineHeight) + (Size * Font.CapHeight / 2));
            painter.Text(piece.Text, piece.Weight, Size, pen, tint ?? piece.Color ?? color, outline, piece.IsRightToLeft);
        }
    }

    /// <summary>Sets out a line's glyphs in the order they are seen, and returns how far its ink reaches.</summary>
    private float Place(Span<Glyph> line, int number)
    {
        if (seen.Length < line.Length)
        {
            seen = new int[Math.Max(line.Length, 2 * seen.Length)];
        }

        var order = seen.AsSpan(0, line.Length);
        Bidi.SeenOrder(line, order);
        var (x, inked) = (0f, 0f);
        foreach (var index in order)
        {
            ref var glyph = ref line[index];
            (glyph.X, glyph.Line) = (x, number);
            x += glyph.Advance * Size;
            inked = glyph.IsBlank ? inked : x;
        }

        return inked;
    }

    private void FindPieces()
    {
        Pieces.Clear();
        for (var start = 0; start < Glyphs.Count;)
        {
            var (first, end, left) = (Glyphs[start], start, float.MaxValue);
            while (end < Glyphs.Count && Glyphs[end] is { Element: not null } next && next.Line == first.Line
                && next.Level == first.Level && next.Weight == first.Weight && next.Color == first.Color)
            {
                left = Math.Min(left, Glyphs[end++].X);
            }

            if (end > start)
            {
                var text = string.Concat(Glyphs[start..end].Select(glyph => glyph.Element));
                Pieces.Add(new TextPiece(text, first.Weight, first.Color, left, first.Line, first.IsRightToLeft));
            }

            start = Math.Max(end, start + 1);
        }
    }

    private int LineLength(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] is { Character: '\n', Element: null, Icon: null })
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
