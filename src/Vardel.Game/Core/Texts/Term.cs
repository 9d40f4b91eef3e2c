using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>A term key in a content file. Reading the file checks that the term exists.</summary>
[JsonConverter(typeof(Converter))]
public sealed record Term(string Key)
{
    public string Text => GetTerm(Key);

    private sealed class Converter() : ContentConverter<string, Term>(key =>
        TextLibrary.HasTerm(key) ? new Term(key) : throw new KeyNotFoundException($"There is no term \"{key}\"."));
}
