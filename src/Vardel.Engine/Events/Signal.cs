namespace Vardel.Engine;

/// <summary>An event that carries nothing.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}

/// <summary>An event that carries one value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
        {
            handler(value);
        }
    }
}

/// <summary>An event that carries two values.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second);
        }
    }
}

/// <summary>An event that carries three values.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second, third);
        }
    }
}
