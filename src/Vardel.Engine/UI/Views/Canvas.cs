namespace Vardel.Engine.UI;

/// <summary>
/// A view over the whole screen and the root of its widgets, wherever it hangs among the objects; it starts shown.
/// </summary>
public class Canvas : View
{
    public Canvas(string name, int order = CanvasOrder.Screen) : base(name)
    {
        Order = order;
        SetShown(true, instantly: true);
    }

    /// <summary>Higher orders are in front; within an order, the canvas shown last is.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            UiSystem.Current.Raise(this);
        }
    }

    protected override void OnShownChanged(bool shown)
    {
        if (shown)
        {
            UiSystem.Current.Raise(this);
        }

        base.OnShownChanged(shown);
    }
}
