/*
 * Converts transfer records to JSON and back through one shared set of options.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace VardelFan;

/// <summary>Writes and reads transfer records as JSON whose keys are the records' own field names.</summary>
public static class WireJson
{
    /// <summary>
    /// Cyrillic goes out unescaped; a null in a non-nullable property or nesting deeper than 8
    /// raises JsonException.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.BasicLatin, UnicodeRanges.Cyrillic),
        RespectNullableAnnotations = true,
        MaxDepth = 8,
    };

    public static byte[] ToBytes(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    public static string ToText(object record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The JSON literal null gives null; malformed input throws JsonException, which RestClient
    /// reports as a failure.
    /// </summary>
    public static T? Read<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
