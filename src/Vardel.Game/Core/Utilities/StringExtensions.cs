/*
 * Upper-cases a text's first char by invariant rules, whatever the player's culture.
 */
namespace Vardel;

/// <summary>Conveniences over texts.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Null or empty input throws; "a" gives "A".
    /// </summary>
    public static string FirstCharToUpper(this string input) =>
        (input ?? throw new ArgumentNullException(nameof(input))) is [var first, .. var rest]
            ? char.ToUpperInvariant(first) + rest
            : throw new ArgumentException("input cannot be empty", nameof(input));
}
