using System.Text.Json.Serialization;

namespace Vardel.Timers;

/// <summary>A saved timer on the <see cref="SteadyClock"/>.</summary>
public sealed class Timer
{
    /// <summary>Only active timers report; the others go at the next clean-up.</summary>
    public bool Active { get; set; }

    public required string Name { get; init; }

    /// <summary>The time of its start on the steady clock, in UTC ticks; 0 in a save that knows only the local time.</summary>
    public long StartUtc { get; set; }

    /// <summary>The local time of its start, in ticks, as older saves kept it: read once, and never written again.</summary>
    [JsonPropertyName("startTime")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public long LocalStart { get; set; }

    /// <summary>The length of one period, in seconds.</summary>
    public float Duration { get; init; }
}
