namespace Vardel.Engine;

/// <summary>An ordered list of handlers. A raise calls the handlers that were subscribed when it began.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    public bool HasHandlers => Handlers.Length > 0;

    // Replaced, never edited, so that a raise needs no copy.
    protected THandler[] Handlers { get; private set; } = [];

    public void Add(THandler handler) => Handlers = [.. Handlers, handler];

    /// <summary>Removes one subscription of the handler, if there is one.</summary>
    public void Remove(THandler handler)
    {
        var index = Array.LastIndexOf(Handlers, handler);
        if (index >= 0)
        {
            Handlers = [.. Handlers.AsSpan(0, index), .. Handlers.AsSpan(index + 1)];
        }
    }
}
