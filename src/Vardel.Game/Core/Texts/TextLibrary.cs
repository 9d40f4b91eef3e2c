using System.Globalization;

namespace Vardel;

/// <summary>Every text the game shows, by term. Each feature keeps its terms in a file of its own under content/texts.</summary>
public sealed class TextLibrary
{
    private const string Folder = "texts";

    private static readonly Asset<TextLibrary> Asset = new(Folder, Read);

    private readonly Dictionary<string, string> terms = [];
    private readonly SortedSet<string> missed = [];

    /// <summary>The terms that were asked for in this run and could not be given; the playtests hold this to be empty.</summary>
    public static IReadOnlyCollection<string> MissedTerms => Asset.Value.missed;

    public static void Init() => Asset.Load();

    public static bool HasTerm(string termName) => Asset.Value.terms.ContainsKey(termName);

    public static string GetTerm(string termName) =>
        Asset.Value.terms.GetValueOrDefault(termName) ?? Miss(termName, $"термин {termName} не найден в словаре TextLibrary");

    public static string GetTerm(string termName, params ReadOnlySpan<object?> parameters)
    {
        try
        {
            var text = GetTerm(termName);
            return HasTerm(termName) ? string.Format(CultureInfo.InvariantCulture, text, parameters) : text;
        }
        catch (FormatException)
        {
            return Miss(termName, $"В термине {termName} не совпадает кол-во параметров. Должно быть - {parameters.Length}");
        }
    }

    private static string Miss(string termName, string complaint)
    {
        Asset.Value.missed.Add(termName);
        return complaint;
    }

    private static TextLibrary Read()
    {
        var library = new TextLibrary();
        foreach (var (name, value) in Content.ReadAll<Dictionary<string, string>>(Folder).SelectMany(file => file))
        {
            library.terms.TryAdd(name, value);
        }

        return library;
    }
}
