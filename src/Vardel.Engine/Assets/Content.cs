using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vardel.Engine;

/// <summary>Reads the content strictly: an unknown, missing or malformed field is an error that names its place.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions Options = ReadOnly(new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ContentConverter<string, Color>(Color.Hex),
            new ContentConverter<string, Sprite>(ExistingSprite),
            new ContentConverter<float[], Vector2>(numbers => new Vector2(Exactly(2, numbers))),
            new ContentConverter<float[], Vector3>(numbers => new Vector3(Exactly(3, numbers))),
            new ContentConverter<Vector2[], Curve>(points => new Curve(points)),
        },
    });

    public static string PathOf(string path) => Path.Combine(GameEngine.Current.Setup.ContentFolder, path);

    /// <summary>Reads one JSON file, and lets a record that is <see cref="ICheckedContent"/> check itself.</summary>
    /// <exception cref="ContentException">The file is missing or faulty.</exception>
    public static T Read<T>(string path)
    {
        T value;
        try
        {
            value = JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(path)), Options)
                ?? throw new JsonException("It is null.");
        }
        // A shape of a family given without its kind is refused as a case that the reader does not support.
        catch (Exception exception) when (exception is JsonException or IOException or NotSupportedException)
        {
            throw new ContentException(path, (exception as JsonException)?.Path ?? "$", exception.Message, exception);
        }

        (value as ICheckedContent)?.Check(new ContentCheck(path));
        return value;
    }

    /// <summary>
    /// Builds what the reader must know of a type and of the types within it, which takes longer than reading a file, so that
    /// the type's first read need not. It reads nothing, and may run on any thread.
    /// </summary>
    public static void Prepare(Type type) => Prepare(type, []);

    // The reader learns of the types within a type only when it first meets them in a file.
    private static void Prepare(Type type, HashSet<Type> known)
    {
        if (!known.Add(type))
        {
            return;
        }

        var info = Options.GetTypeInfo(type);
        IEnumerable<Type?> within =
        [
            info.ElementType,
            info.KeyType,
            .. info.Properties.Select(property => property.PropertyType),
            .. info.PolymorphismOptions?.DerivedTypes.Select(derived => derived.DerivedType) ?? [],
        ];
        foreach (var inner in within.OfType<Type>())
        {
            Prepare(inner, known);
        }
    }

    /// <summary>Reads every JSON file below a folder, in the order of their paths.</summary>
    public static IReadOnlyList<T> ReadAll<T>(string folder) => [.. FilesIn(folder).Select(Read<T>)];

    /// <summary>The content paths of the JSON files below a folder, sorted.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(PathOf(folder), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(""), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    // Read-only from the start, so that a type learnt on one thread is kept for all.
    private static JsonSerializerOptions ReadOnly(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }

    private static Sprite ExistingSprite(string name) =>
        new Sprite(name) is { Exists: true } sprite ? sprite : throw new FormatException($"There is no picture \"{name}\".");

    private static float[] Exactly(int count, float[] numbers) =>
        numbers.Length == count ? numbers : throw new FormatException($"Expected {count} numbers.");
}
