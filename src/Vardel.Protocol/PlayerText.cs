using System.Globalization;
using System.Text;

namespace VardelFan;

/// <summary>What a player may write for others to read, and the form in which it is passed on.</summary>
/// <remarks>
/// Invisible formatting is refused because it changes what others see without being seen itself: a right-to-left override
/// reorders the rest of a line. Only the joiners that emoji and some scripts are built with pass, where they join something.
/// </remarks>
public static class PlayerText
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007F;

    // Letters that draw as nothing at all, so that a line of them looks empty.
    private static readonly int[] Fillers = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    /// <summary>The text trimmed, or nothing when it is broken, holds invisible formatting or has nothing to see.</summary>
    public static string? Clean(string text)
    {
        if (!IsWellFormed(text))
        {
            return null;
        }

        var kept = text.Trim();
        return HasOnlyVisibleFormatting(kept) && kept.EnumerateRunes().Any(IsSeen) ? kept : null;
    }

    private static bool IsWellFormed(string text)
    {
        for (var index = 0; index < text.Length;)
        {
            if (!Rune.TryGetRuneAt(text, index, out var rune))
            {
                return false;
            }

            index += rune.Utf16SequenceLength;
        }

        return true;
    }

    private static bool HasOnlyVisibleFormatting(string text)
    {
        var runes = text.EnumerateRunes().ToArray();
        for (var index = 0; index < runes.Length; index++)
        {
            var rune = runes[index];
            var allowed = Rune.GetUnicodeCategory(rune) switch
            {
                UnicodeCategory.Control => false,
                UnicodeCategory.Format when rune.Value is ZeroWidthJoiner or ZeroWidthNonJoiner =>
                    index > 0 && index < runes.Length - 1 && IsSeen(runes[index - 1]) && IsSeen(runes[index + 1]),
                UnicodeCategory.Format when IsTag(rune) =>
                    index > 0 && (IsTag(runes[index - 1]) || Rune.GetUnicodeCategory(runes[index - 1]) is UnicodeCategory.OtherSymbol),
                UnicodeCategory.Format => false,
                _ => true,
            };
            if (!allowed)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsTag(Rune rune) => rune.Value is >= FirstTag and <= LastTag;

    private static bool IsSeen(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not UnicodeCategory.Format && !Fillers.Contains(rune.Value);
}
