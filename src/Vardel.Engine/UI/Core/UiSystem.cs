namespace Vardel.Engine.UI;

/// <summary>The run's canvases, back to front, and the passes over them: input, animation, layout and drawing.</summary>
public sealed class UiSystem
{
    // The frame that first paints a window can be a long one, and must not swallow its whole entrance.
    private const float LongestTickSeconds = 0.05f;

    private static readonly RunLocal<UiSystem> Instance = new(() => new UiSystem());

    private readonly List<Canvas> canvases = [];

    private UiSystem()
    {
        Pointer = new PointerRouter(this);
        Keyboard = new KeyboardRouter(this);
        Tips = new Tooltip();
    }

    public static UiSystem Current => Instance.Value;

    /// <summary>Raised whenever any button or toggle is used: the place for the click sound.</summary>
    public Signal ControlClicked { get; } = new();

    /// <summary>Raised as any window opens or closes.</summary>
    public Signal<bool> WindowToggled { get; } = new();

    /// <summary>The widget under the pointer that would take a click.</summary>
    public Widget? Hovered => Pointer.Hovered;

    public bool IsModalOpen { get; private set; }

    internal PointerRouter Pointer { get; }

    internal KeyboardRouter Keyboard { get; }

    /// <summary>The tip now shown, if any.</summary>
    public Tooltip Tips { get; }

    /// <summary>Every widget that is switched on, back to front.</summary>
    public IEnumerable<Widget> ActiveWidgets() => canvases.Where(canvas => canvas.IsActive).SelectMany(ActiveWithin);

    /// <summary>The frontmost widget that takes the pointer at a point of the canvas.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsActive && canvases[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Lays out whatever changed. It runs by itself every frame; call it only to read a size right after a change.
    /// </summary>
    public void UpdateLayout()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActive)
            {
                canvases[i].Arrange(new Rect(Vector2.Zero, Screen.Size));
            }
        }
    }

    public void Draw(Painter painter)
    {
        foreach (var canvas in canvases)
        {
            if (canvas.IsActive)
            {
                canvas.DrawTree(painter, Matrix3x2.Identity, 1, new Rect(Vector2.Zero, Screen.Size));
            }
        }
    }

    /// <summary>Puts the canvas in front of all others of its order.</summary>
    internal void Raise(Canvas canvas)
    {
        canvases.Remove(canvas);
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal Widget? FindKeyTaker(Key key)
    {
        Widget? closing = null;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsActive && canvases[i].FindKeyTaker(key, ref closing) is { } taker)
            {
                return taker;
            }
        }

        return null;
    }

    /// <summary>Hands out the frame's input, before any component sees it.</summary>
    internal void BeginFrame()
    {
        Pointer.Update(InputFeed.Current, Time.UnscaledDelta);
        Keyboard.Update(InputFeed.Current);
        IsModalOpen = FindKeyTaker(Key.None) is not null;
        Tips.Update(Pointer.Under, Pointer.WentDown, Time.UnscaledDelta);
    }

    /// <summary>Animates and lays out, after every component has had its say.</summary>
    internal void EndFrame()
    {
        InputFeed.Current.EndFrame();
        canvases.RemoveAll(static canvas => !canvas.IsAlive);
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActive)
            {
                canvases[i].TickTree(Math.Min(Time.UnscaledDelta, LongestTickSeconds));
            }
        }

        UpdateLayout();
        Tips.Place();
    }

    private static IEnumerable<Widget> ActiveWithin(Widget widget) =>
        widget.Widgets.Where(child => child.ActiveSelf).SelectMany(ActiveWithin).Prepend(widget);
}
