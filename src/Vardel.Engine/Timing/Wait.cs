namespace Vardel.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool unscaled, Func<bool>? condition) =>
        (Duration, IsUnscaled, Condition) = (seconds, unscaled, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Seconds that pass even while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
