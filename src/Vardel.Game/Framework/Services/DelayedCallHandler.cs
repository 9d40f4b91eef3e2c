namespace KYV;

/// <summary>Timed calls. An undestroyable one survives scene changes.</summary>
public static class DelayedCallHandler
{
    /// <summary>Calls back after some seconds of real time.</summary>
    public static Routine DelayedCall(Action callback, float seconds, bool undestroyable) =>
        CoroutineHandler.Start(Wait.RealSeconds(seconds), callback, !undestroyable);

    /// <summary>Calls back after a delay. One shorter than a frame is simply queued, and cannot be stopped.</summary>
    public static Routine? Invoke(Action callback, float seconds, bool realtime, bool undestroyable)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (seconds >= Time.Delta)
        {
            return CoroutineHandler.Start(WaitOf(seconds, realtime), callback, !undestroyable);
        }

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(Action callback, float repeatRate, bool realtime, bool undestroyable)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return repeatRate > 0
            ? CoroutineHandler.Start(WaitOf(repeatRate, realtime), callback, !undestroyable, repeating: true)
            : throw new ArgumentException("cannot be zero", nameof(repeatRate));
    }

    private static Wait WaitOf(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
