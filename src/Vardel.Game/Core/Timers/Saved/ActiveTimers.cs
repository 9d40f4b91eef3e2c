namespace Vardel.Timers;

/// <summary>The saved list of timers.</summary>
public sealed record ActiveTimers(List<Timer> Timers);
