namespace Vardel.Timers;

/// <summary>A saved timer on the device's wall clock.</summary>
public sealed class Timer
{
    /// <summary>Only active timers report; the others go at the next clean-up.</summary>
    public bool Active { get; set; }

    public required string Name { get; init; }

    /// <summary>The local time of its start, in ticks.</summary>
    public long StartTime { get; init; }

    /// <summary>The length of one period, in seconds.</summary>
    public float Duration { get; init; }
}
