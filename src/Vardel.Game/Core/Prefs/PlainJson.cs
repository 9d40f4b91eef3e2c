using System.Text.Json;

namespace Vardel;

/// <summary>Reads the JSON records that the hero keeps in the preferences.</summary>
internal static class PlainJson
{
    /// <summary>The record, or none when the text does not hold one.</summary>
    public static T? TryRead<T>(string text, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
