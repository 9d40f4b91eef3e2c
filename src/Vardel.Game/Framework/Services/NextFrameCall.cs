namespace KYV;

/// <summary>Puts work off to the next frame.</summary>
public static class NextFrameCall
{
    private static readonly RunLocal<MainThreadDispatcher> Queue = new(() => new MainThreadDispatcher(GameEngine.Current));

    /// <summary>
    /// The same queue, for whoever will be called on other threads: those belong to no run, so they cannot ask for it.
    /// </summary>
    public static MainThreadDispatcher Dispatcher => Queue.Value;

    public static void Add(Action? callback) => Dispatcher.Enqueue(callback);

    public static void AddOneTimeCall(Action? callback) => Dispatcher.EnqueueOnce(callback);

    public static bool Contains(Action callback) => Dispatcher.Contains(callback);

    /// <summary>Saves the preferences once, however often it is asked within a frame.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Flush);
}
