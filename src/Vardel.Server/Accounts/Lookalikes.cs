using System.Collections.Frozen;
using System.Text;

namespace Vardel.Server;

/// <summary>Folds a nickname to the form that all nicknames which a player cannot tell apart share.</summary>
/// <remarks>
/// Names are unique without regard to case, so a lower-case letter stands for its capital as well: Cyrillic "н" folds like
/// Latin "h" because "Н" and "H" are one shape. The fold errs towards refusing a name, never towards letting a double in.
/// Stored accounts keep the fold they were given, so a change to it needs a migration that folds them again.
/// </remarks>
internal static class Lookalikes
{
    // Each letter folds to the shape below it. In the game's sans-serif face "I", "l", "1", "і" and "ӏ" are all one upright
    // stroke, and so are Hebrew vav and final nun and Arabic alef; "ё" is written as "е" as often as not. The Arabic yeh
    // and kaf each have Persian twins that are drawn alike.
    private const string Letters = "абвгеёзкмнопрстухьѕіјһӏүѵl10\u05D5\u05DF\u0627\u0649\u06CC\u06A9";
    private const string Shapes = "a6bree3kmhonpctyxbsijhiyviioiii\u064A\u064A\u0643";

    private static readonly FrozenDictionary<char, char> ShapeOf = Letters.Zip(Shapes).ToFrozenDictionary(pair => pair.First, pair => pair.Second);

    private static readonly FrozenSet<string> Reserved =
        ServerContent.Arena.Sparring.Names.Select(name => Fold(SpaceSeparators(name))).ToFrozenSet();

    public static string Fold(string nickname)
    {
        var folded = new StringBuilder(nickname.Length);
        foreach (var letter in nickname.ToLowerInvariant())
        {
            folded.Append(ShapeOf.GetValueOrDefault(letter, letter));
        }

        // Two narrow letters side by side read as one wide one.
        return folded.Replace("rn", "m").ToString();
    }

    /// <summary>Whether the nickname looks like a name that the server keeps for its own fighters.</summary>
    public static bool IsReserved(string nickname) => Reserved.Contains(Fold(SpaceSeparators(nickname)));

    // A fighter's blank is kept from players, who may write "_" or "-" in its place.
    private static string SpaceSeparators(string name) => name.Replace('_', ' ').Replace('-', ' ');
}
