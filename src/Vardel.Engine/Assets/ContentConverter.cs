using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel.Engine;

/// <summary>
/// Reads a value from a simpler JSON form, such as a record from its id. When the conversion refuses the form by throwing, the
/// content error names the file and the field.
/// </summary>
public class ContentConverter<TForm, T>(Func<TForm, T> convert) : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return convert(JsonSerializer.Deserialize<TForm>(ref reader, options) ?? throw new FormatException("It is null."));
        }
        catch (Exception exception)
            when (exception is FormatException or ArgumentException or KeyNotFoundException or JsonException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
