using System.Text.Json;

namespace Vardel.Engine;

/// <summary>The desktop's remote settings: an optional JSON object in the data folder, which the player edits.</summary>
public sealed class LocalSettingsFile : IRemoteSettings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, JsonElement> values;

    /// <exception cref="StartupException">The file is there but is no JSON object.</exception>
    public LocalSettingsFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} is not a JSON object of settings: {exception.Message}", exception);
        }
    }

    /// <exception cref="StartupException">The file gives the parameter a value of another type.</exception>
    public T Get<T>(string name, T fallback)
    {
        try
        {
            return values.TryGetValue(name, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException exception)
        {
            throw new StartupException($"{FileName}: \"{name}\" must be of the type {typeof(T).Name}.", exception);
        }
    }
}
