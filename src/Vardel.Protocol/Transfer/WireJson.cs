using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace VardelFan;

/// <summary>Writes and reads transfer records as JSON whose keys are the records' own field names.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.BasicLatin, UnicodeRanges.Cyrillic),
        RespectNullableAnnotations = true,
        MaxDepth = 8,
    };

    // The serializer takes the escaping from the writer it is given, not from its options.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder };

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    public static byte[] ToBytes(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    public static string ToText(object record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Writes what <see cref="ToText"/> would give, as UTF-8, reusing the thread's writer.</summary>
    public static void Write(IBufferWriter<byte> output, object record)
    {
        var json = writer ??= new Utf8JsonWriter(output, WriterOptions);
        json.Reset(output);
        JsonSerializer.Serialize(json, record, record.GetType(), Options);
        json.Flush();
    }

    public static T? Read<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
