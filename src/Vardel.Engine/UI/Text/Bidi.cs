using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vardel.Engine.UI;

/// <summary>
/// Works out which way each glyph of a text reads, and the order in which a line's glyphs are seen. It follows the usual
/// rules for letters, numbers and the marks between them, without the invisible controls that override them, which players
/// cannot send.
/// </summary>
internal static class Bidi
{
    private static readonly (int First, int Last)[] RightToLeftBlocks =
        [(0x0590, 0x08FF), (0xFB1D, 0xFDFF), (0xFE70, 0xFEFF), (0x10800, 0x10FFF), (0x1E800, 0x1EFFF)];

    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives every glyph its level, paragraph by paragraph, and mirrors the brackets that read right to left.</summary>
    public static void Resolve(List<Glyph> glyphs)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var start = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (i == all.Length - 1 || all[i] is { Character: '\n', Element: null, Icon: null })
            {
                ResolveParagraph(all[start..(i + 1)]);
                start = i + 1;
            }
        }
    }

    /// <summary>Fills the order in which the line's glyphs are seen from the left, as indexes into the line.</summary>
    public static void SeenOrder(ReadOnlySpan<Glyph> line, Span<int> order)
    {
        var highest = 0;
        var lowestOdd = int.MaxValue;
        for (var i = 0; i < line.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, line[i].Level);
            lowestOdd = line[i].IsRightToLeft ? Math.Min(lowestOdd, line[i].Level) : lowestOdd;
        }

        // From the deepest level out, every stretch at that level or deeper is turned around.
        for (var level = highest; level >= Math.Min(lowestOdd, highest + 1) && level > 0; level--)
        {
            for (var i = 0; i < line.Length; i++)
            {
                var end = i;
                while (end < line.Length && line[order[end]].Level >= level)
                {
                    end++;
                }

                order[i..end].Reverse();
                i = end;
            }
        }
    }

    private static void ResolveParagraph(Span<Glyph> paragraph)
    {
        var kinds = paragraph.Length <= 256 ? stackalloc Kind[paragraph.Length] : new Kind[paragraph.Length];
        var first = Kind.Neutral;
        for (var i = 0; i < paragraph.Length; i++)
        {
            kinds[i] = KindOf(paragraph[i]);
            first = first == Kind.Neutral && kinds[i] is Kind.Left or Kind.Right ? kinds[i] : first;
        }

        // A separator between two numbers is a part of them, as in a score of 2:1.
        for (var i = 1; i + 1 < kinds.Length; i++)
        {
            var isSeparator = paragraph[i] is { Element: null, Icon: null, Character: ':' or ',' or '.' or '/' };
            kinds[i] = isSeparator && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number ? Kind.Number : kinds[i];
        }

        var baseKind = first == Kind.Right ? Kind.Right : Kind.Left;
        var baseLevel = baseKind == Kind.Right ? 1 : 0;

        // A number reads left to right among any letters, but after a right-to-left letter it sides with them.
        var strong = baseKind;
        for (var i = 0; i < kinds.Length; i++)
        {
            strong = kinds[i] is Kind.Left or Kind.Right ? kinds[i] : strong;
            kinds[i] = kinds[i] == Kind.Number && strong == Kind.Left ? Kind.Left : kinds[i];
        }

        PairBrackets(paragraph, kinds, baseKind);

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i] == Kind.Neutral ? Surrounding(kinds, i, baseKind) : kinds[i];
            paragraph[i].InRightToLeftParagraph = baseLevel == 1;
            paragraph[i].Level = kind switch
            {
                Kind.Right => 1,
                Kind.Number => 2,
                _ => baseLevel == 1 ? 2 : 0,
            };
            if (paragraph[i].IsRightToLeft && paragraph[i].Element is null)
            {
                paragraph[i].Character = Mirrored(paragraph[i].Character);
            }
        }
    }

    /// <summary>
    /// Makes both brackets of a pair read one way: the paragraph's when the words inside it do, or else the other way when
    /// the words inside and before it both go so, as "(2:1)" after a Hebrew word does.
    /// </summary>
    private static void PairBrackets(ReadOnlySpan<Glyph> paragraph, Span<Kind> kinds, Kind baseKind)
    {
        const int DeepestNesting = 63;
        Span<int> open = stackalloc int[DeepestNesting];
        var depth = 0;
        for (var i = 0; i < paragraph.Length; i++)
        {
            var character = paragraph[i] is { Element: null, Icon: null } glyph ? glyph.Character : default;
            if (character is '(' or '[' or '{' && depth < DeepestNesting)
            {
                open[depth++] = i;
            }
            else if (character is ')' or ']' or '}' && depth > 0 && paragraph[open[depth - 1]].Character == Mirrored(character))
            {
                var start = open[--depth];
                var inside = kinds[(start + 1)..i];
                var (hasBase, hasOther) = (false, false);
                foreach (var kind in inside)
                {
                    hasBase |= Direction(kind) == baseKind;
                    hasOther |= Direction(kind) is Kind.Left or Kind.Right && Direction(kind) != baseKind;
                }

                var before = baseKind;
                for (var j = start - 1; j >= 0 && (before = Direction(kinds[j])) == Kind.Neutral; j--)
                {
                }

                before = before == Kind.Neutral ? baseKind : before;
                var side = hasBase ? baseKind : hasOther && before != baseKind ? before : Kind.Neutral;
                (kinds[start], kinds[i]) = side == Kind.Neutral ? (kinds[start], kinds[i]) : (side, side);
            }
        }
    }

    /// <summary>What a neutral glyph sides with: the direction on both sides of it, or else the paragraph's.</summary>
    private static Kind Surrounding(ReadOnlySpan<Kind> kinds, int at, Kind baseKind)
    {
        var before = baseKind;
        for (var i = at - 1; i >= 0 && (before = Direction(kinds[i])) == Kind.Neutral; i--)
        {
        }

        var after = baseKind;
        for (var i = at + 1; i < kinds.Length && (after = Direction(kinds[i])) == Kind.Neutral; i++)
        {
        }

        before = before == Kind.Neutral ? baseKind : before;
        after = after == Kind.Neutral ? baseKind : after;
        return before == after ? before : baseKind;
    }

    private static Kind Direction(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    private static Kind KindOf(in Glyph glyph)
    {
        if (glyph.Icon is not null)
        {
            return Kind.Neutral;
        }

        var rune = glyph.Element is { } element ? Rune.GetRuneAt(element, 0) : new Rune(Rune.IsValid(glyph.Character) ? glyph.Character : ' ');
        if (Rune.IsDigit(rune))
        {
            return Kind.Number;
        }

        var isLetter = Rune.GetUnicodeCategory(rune) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.SpacingCombiningMark;
        return !isLetter ? Kind.Neutral : IsRightToLeftScript(rune.Value) ? Kind.Right : Kind.Left;
    }

    private static bool IsRightToLeftScript(int code)
    {
        foreach (var (first, last) in RightToLeftBlocks)
        {
            if (code >= first && code <= last)
            {
                return true;
            }
        }

        return false;
    }

    private static char Mirrored(char character) => character switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => character,
    };
}
