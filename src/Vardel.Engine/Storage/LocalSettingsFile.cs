using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vardel.Engine;

/// <summary>The desktop's remote settings: an optional JSON object in the data folder, which the player edits.</summary>
/// <remarks>
/// The player's mistakes never stop the game: a file that cannot be read counts as empty, and a value of the wrong type, or
/// a number that the setting cannot take, gives way to the setting's default. Each is kept among the <see cref="Problems"/>,
/// for the game to tell.
/// </remarks>
public sealed class LocalSettingsFile : IRemoteSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, JsonElement> values = [];
    private readonly HashSet<string> asked = [];
    private readonly List<SettingProblem> problems = [];

    public LocalSettingsFile(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            // A folder in its place would be taken for no file at all.
            var text = Directory.Exists(Path) ? null : File.Exists(Path) ? File.ReadAllText(Path) : "{}";
            if (text is null)
            {
                problems.Add(new SettingProblem(SettingFault.NotAFile));
            }
            else if (string.IsNullOrWhiteSpace(text))
            {
                problems.Add(new SettingProblem(SettingFault.EmptyFile));
            }
            else
            {
                values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
            }
        }
        catch (JsonException exception)
        {
            problems.Add(new SettingProblem(
                SettingFault.NotAnObject, Line: (exception.LineNumber ?? 0) + 1, Column: (exception.BytePositionInLine ?? 0) + 1));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problems.Add(new SettingProblem(SettingFault.Unreadable, Detail: exception.Message));
        }
    }

    /// <summary>Where the file is, or would be.</summary>
    public string Path { get; }

    /// <summary>
    /// What was skipped: faults of the file, values of the wrong type or out of range, and names that nothing has asked for.
    /// So ask once every setting has been read.
    /// </summary>
    public IReadOnlyList<SettingProblem> Problems =>
    [
        .. problems,
        .. values.Keys.Where(name => !asked.Contains(name)).Order(StringComparer.Ordinal)
            .Select(name => new SettingProblem(SettingFault.Unknown, name)),
    ];

    public T Get<T>(string name, T fallback, T least, T most)
        where T : struct, INumber<T>
    {
        var isFirst = !asked.Contains(name);
        var read = Get(name, fallback);
        if (read >= least && read <= most)
        {
            return read;
        }

        if (isFirst && values.TryGetValue(name, out var value))
        {
            problems.Add(new SettingProblem(
                SettingFault.OutOfRange,
                name,
                value.GetRawText(),
                typeof(T),
                Written(fallback),
                Least: Written(least),
                Most: Written(most)));
        }

        return fallback;
    }

    public T Get<T>(string name, T fallback)
    {
        var isFirst = asked.Add(name);
        if (!values.TryGetValue(name, out var value))
        {
            return fallback;
        }

        try
        {
            if (value.ValueKind != JsonValueKind.Null && value.Deserialize<T>() is { } read)
            {
                return read;
            }
        }
        catch (JsonException)
        {
        }

        if (isFirst)
        {
            problems.Add(new SettingProblem(
                SettingFault.WrongType, name, value.GetRawText(), typeof(T), Written(fallback)));
        }

        return fallback;
    }

    private static string Written<T>(T value) => JsonSerializer.Serialize(value, Writing);
}
