namespace Vardel;

/// <summary>Keeps a widget current while it is on screen: refreshes it as it appears, and on each of some signals.</summary>
public sealed class Follower(Action refresh, params Signal[] signals) : Component
{
    protected override void OnEnabled()
    {
        foreach (var signal in signals)
        {
            WhileEnabled(signal, refresh);
        }

        refresh();
    }
}

/// <summary>Hands a widget the events of one type from the bus, while it is on screen.</summary>
public sealed class Follower<TEvent>(Action<TEvent> handle) : Component
{
    protected override void OnEnabled() => WhileEnabled(EventBus.Of<TEvent>(), handle);
}
