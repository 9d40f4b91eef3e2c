namespace Vardel;

/// <summary>Conveniences over an object's children and a widget's edges.</summary>
public static class TransformExtensions
{
    /// <summary>A copy of the list of children, which stays whole while they are moved or destroyed.</summary>
    public static GameObject[] GetAllChildren(this GameObject parent) => [.. parent.Children];

    /// <summary>Destroys the children one by one from the first, each at once.</summary>
    public static void DestroyChildrenImmediate(this GameObject parent)
    {
        while (parent.Children is [var first, ..])
        {
            first.Destroy();
        }
    }

    /// <summary>How far the widget's left edge stays inside its parent's, as a stretched widget is placed.</summary>
    public static void SetLeft(this Widget widget, float distance) =>
        widget.Layout = widget.Layout with { Margin = widget.Layout.Margin with { Left = distance } };

    public static void SetRight(this Widget widget, float distance) =>
        widget.Layout = widget.Layout with { Margin = widget.Layout.Margin with { Right = distance } };

    public static void SetTop(this Widget widget, float distance) =>
        widget.Layout = widget.Layout with { Margin = widget.Layout.Margin with { Top = distance } };

    public static void SetBottom(this Widget widget, float distance) =>
        widget.Layout = widget.Layout with { Margin = widget.Layout.Margin with { Bottom = distance } };

    /// <summary>
    /// Floats the target over the place that the widget took at its last layout, and in its size, under the target's own
    /// container.
    /// </summary>
    public static void CopySizeAndPositionTo(this Widget widget, Widget target)
    {
        var (bounds, container) = (widget.Bounds, target.Container);
        var topLeft = container?.ToLocal(bounds.Position) ?? bounds.Position;
        var size = (container?.ToLocal(bounds.Position + bounds.Size) ?? (bounds.Position + bounds.Size)) - topLeft;
        target.Layout = target.Layout with
        {
            Width = size.X,
            Height = size.Y,
            Margin = default,
            Pin = new Pin(Vector2.Zero, Vector2.Zero, topLeft, Stretches: false),
        };
    }
}
