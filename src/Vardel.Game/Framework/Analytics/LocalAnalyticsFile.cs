/*
 * Writes each event as one line of JSON, with time, name and parameters, to a capped file in the
 * data folder. It reports itself available at once, so events need not wait for a slow check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The desktop's analytics service: JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalyticsFile(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const long CapBytes = 256 * 1024;

    /// <summary>
    /// Null parameters are left out of the line altogether, and a double such as NaN is written as
    /// a named literal instead of making the serializer throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly CappedFile file = new(Path.Combine(dataFolder, FileName), CapBytes);

    public Task<int> CheckDependencies()
    {
        Log.Info($"LocalAnalyticsFile: events are kept in {FileName} and sent nowhere");
        return Task.FromResult(IAnalyticsService.Available);
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (!file.TryAppend(JsonSerializer.Serialize(new { time = Time.UtcNow, name, parameters }, Options)))
        {
            Log.Warning($"LocalAnalyticsFile: \"{name}\" could not be written");
        }
    }
}
