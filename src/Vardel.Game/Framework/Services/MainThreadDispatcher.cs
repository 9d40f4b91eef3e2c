namespace KYV;

/// <summary>
/// The way into one run's main thread. Taken there, from <see cref="NextFrameCall"/>, it may be used on any thread.
/// </summary>
public sealed class MainThreadDispatcher(GameEngine engine)
{
    private readonly Lock gate = new();
    private List<Action> queue = [];
    private List<Action> buffer = [];

    /// <summary>Runs a call at the start of the next frame, after those queued before it.</summary>
    public void Enqueue(Action? callback)
    {
        lock (gate)
        {
            queue.Add(callback ?? (static () => Log.Error("NextFrameCall Add empty Action")));
            if (queue.Count == 1)
            {
                engine.Post(Drain);
            }
        }
    }

    /// <summary>Queues a call unless an equal one is waiting.</summary>
    public void EnqueueOnce(Action? callback)
    {
        lock (gate)
        {
            if (callback is null || !queue.Contains(callback))
            {
                Enqueue(callback);
            }
        }
    }

    public bool Contains(Action callback)
    {
        lock (gate)
        {
            return queue.Contains(callback);
        }
    }

    private void Drain()
    {
        lock (gate)
        {
            (queue, buffer) = (buffer, queue);
        }

        foreach (var call in buffer)
        {
            Utils.Try(call, "NextFramecall");
        }

        buffer.Clear();
    }
}
