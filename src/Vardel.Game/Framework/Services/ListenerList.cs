namespace KYV;

/// <summary>Listeners in the order they came, each at most once. One that fails never keeps the news from the others.</summary>
/// <param name="logPrefix">Names the list in the log of a failure.</param>
public class ListenerList<T>(string logPrefix) where T : class
{
    private readonly List<T> listeners = [];

    public int Count => listeners.Count;

    public void Add(T? listener)
    {
        if (listener is not null && !listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void Remove(T listener) => listeners.Remove(listener);

    public void RemoveAll(Predicate<T> match) => listeners.RemoveAll(match);

    public T? Find(Predicate<T> match) => listeners.Find(match);

    /// <summary>Calls everyone who is listening now and still is when their turn comes.</summary>
    public void Invoke(Action<T> call)
    {
        foreach (var listener in listeners.ToArray())
        {
            if (listeners.Contains(listener) && !Utils.Try(() => call(listener), logPrefix))
            {
                OnFailed(listener);
            }
        }
    }

    protected virtual void OnFailed(T listener)
    {
    }
}
