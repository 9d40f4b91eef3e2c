namespace Vardel.Engine.UI;

// How a widget is found under the pointer, and how it hears of the pointer and of keys.
public partial class Widget
{
    private Signal<PointerEvent>? pointed;

    /// <summary>Off, the widget is dimmed and neither it nor anything inside it can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether clicks stop here rather than reaching what is behind; panels and controls do that.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the widget is, told in a tip when the pointer rests on it or presses it; tags are allowed.</summary>
    public string? TipText { get; set; }

    /// <summary>Whether a drag that starts here stays here rather than scrolling the list around it.</summary>
    public bool KeepsDrags { get; set; }

    /// <summary>Everything the pointer does to this widget; asking for it makes the widget take the pointer.</summary>
    public Signal<PointerEvent> Pointed
    {
        get
        {
            HandlesPointer = true;
            return pointed ??= new Signal<PointerEvent>();
        }
    }

    /// <summary>Whether the pointer's events go to this widget, also when they land on a plain widget inside it.</summary>
    public bool HandlesPointer { get; protected set; }

    public bool IsHovered => UiSystem.Current.Pointer.Hovered == this;

    public bool IsPressed => UiSystem.Current.Pointer.Pressed == this;

    /// <summary>Whether the widget is shown and neither it nor anything around it is disabled or closing.</summary>
    public bool IsUsable => IsActive && AcceptsInput && Container?.IsUsable != false;

    /// <summary>Whether the widget is still on its way somewhere, so that a click aimed at it now might miss.</summary>
    public virtual bool IsMoving => false;

    /// <summary>Set by those who listen for long presses, which then do not end in a click.</summary>
    internal bool HandlesLongPress { get; set; }

    protected virtual bool AcceptsInput => Interactable;

    /// <summary>Whether the key goes no further than this widget; <see cref="Key.None"/> asks about every key.</summary>
    protected internal virtual bool BlocksKey(Key key) => false;

    /// <summary>Whether this is a modal view on its way out, which keeps from those behind it the keys that answer them.</summary>
    protected internal virtual bool IsClosingModal => false;

    /// <summary>Whether the key gives one of this widget's answers, rather than only closing it.</summary>
    protected internal virtual bool AnswersKey(Key key) => false;

    /// <summary>The frontmost widget that takes the pointer at a point of this widget's container.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (Alpha <= 0 || !Matrix3x2.Invert(ToContainer, out var back))
        {
            return null;
        }

        var local = Vector2.Transform(point, back);
        var isInside = LocalRect.Contains(local);
        if ((isInside || !ClipsChildren) && Matrix3x2.Invert(ChildMotion, out var still))
        {
            for (var i = widgets.Count - 1; i >= 0; i--)
            {
                if (widgets[i].ActiveSelf && widgets[i].HitTest(Vector2.Transform(local, still)) is { } hit)
                {
                    return hit;
                }
            }
        }

        return isInside && (BlocksPointer || HandlesPointer) ? this : null;
    }

    /// <summary>The frontmost widget that wants the key, or that keeps it from those behind it.</summary>
    /// <param name="closing">The first modal view on its way out that the search has passed, which then takes an answer.</param>
    internal Widget? FindKeyTaker(Key key, ref Widget? closing)
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].ActiveSelf && widgets[i].FindKeyTaker(key, ref closing) is { } taker)
            {
                return taker;
            }
        }

        if (BlocksKey(key) || (WantsKey(key) && IsUsable))
        {
            return closing is not null && AnswersKey(key) ? closing : this;
        }

        closing ??= IsClosingModal ? this : null;
        return null;
    }

    internal void Send(PointerEvent pointer)
    {
        OnPointer(pointer);
        pointed?.Raise(pointer);
    }

    protected internal virtual bool WantsKey(Key key) => false;

    protected internal virtual void OnKey(Key key)
    {
    }

    protected virtual void OnPointer(PointerEvent pointer)
    {
    }
}
