namespace KYV;

/// <summary>An event that logs and drops a handler that throws, and goes on with the rest.</summary>
public class SafeEvent<T>() : ListenerList<T>("SafeEvent") where T : Delegate
{
    protected sealed override void OnFailed(T listener) => Remove(listener);
}

/// <summary>A safe event that carries nothing.</summary>
public sealed class SafeEvent : SafeEvent<Action>
{
    public void Invoke() => Invoke(static handler => handler());
}
