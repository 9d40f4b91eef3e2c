/*
 * Converts values declared as object, whose type plain JSON would lose, by wrapping each in an
 * object with one property: the tag names the type, so the int 5 becomes {"int":5}. Known supplies
 * the permitted types, ByTag resolves them when reading and ByType when writing.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>Writes each saved value with a tag from a closed list of types, and reads nothing that is not on it.</summary>
internal sealed class SaveTypes : JsonConverter<object>
{
    private static readonly FrozenDictionary<string, Type> ByTag =
        Known().ToFrozenDictionary(entry => entry.Tag, entry => entry.Type);

    /// <summary>
    /// The inverse of ByTag, which must stay declared above it because static fields initialise in
    /// textual order.
    /// </summary>
    private static readonly FrozenDictionary<Type, string> ByType =
        ByTag.ToFrozenDictionary(entry => entry.Value, entry => entry.Key);

    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Single demands exactly one property: an empty object or a second tag throws.
        var tagged = JsonElement.ParseValue(ref reader).EnumerateObject().Single();
        var type = ByTag.GetValueOrDefault(tagged.Name) ?? throw new JsonException($"\"{tagged.Name}\" is no saved type.");
        return tagged.Value.Deserialize(type, options) ?? throw new JsonException($"The {tagged.Name} has no value.");
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        // Looks up the exact runtime type, so a type derived from a marked one needs its own mark.
        writer.WritePropertyName(ByType.GetValueOrDefault(value.GetType())
            ?? throw new InvalidOperationException($"{value.GetType()} cannot be saved: it has no [SaveType]."));
        // Passing the runtime type matters: serialised as object, the value would come back to
        // this converter endlessly.
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
        writer.WriteEndObject();
    }

    private static IEnumerable<(string Tag, Type Type)> Known()
    {
        (string Tag, Type Type)[] plain =
        [
            ("int", typeof(int)), ("long", typeof(long)), ("float", typeof(float)), ("bool", typeof(bool)),
            ("string", typeof(string)), ("date", typeof(DateTime)), ("vector2", typeof(Vector2)), ("vector3", typeof(Vector3)),
            ("counts", typeof(Dictionary<string, int>)),
        ];
        var marked =
            from type in typeof(SaveTypes).Assembly.GetTypes()
            from mark in type.GetCustomAttributes<SaveTypeAttribute>(inherit: false)
            select (mark.Tag, Type: type);

        // Each type yields three entries, as "int", "int[]" and "int list". Tags must be unique
        // across them, being dictionary keys.
        foreach (var (tag, type) in plain.Concat(marked))
        {
            yield return (tag, type);
            yield return (tag + "[]", type.MakeArrayType());
            yield return (tag + " list", typeof(List<>).MakeGenericType(type));
        }
    }
}
