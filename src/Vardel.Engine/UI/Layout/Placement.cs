/*
 * Turns the room a container offers into the rectangle a widget is arranged in. Place serves
 * children in the flow and Float serves pinned ones; both take off the margin, settle the size and
 * pass the result to the widget's Arrange. Width is settled before height, because a widget's
 * height may depend on it.
 */
namespace Vardel.Engine.UI;

/// <summary>Sizes and places one widget in the room its container gives it.</summary>
internal static class Placement
{
    /// <summary>Sums of fractional widths are not exact; a difference this small is none.</summary>
    public const float Tolerance = 0.05f;

    public static float OuterWidth(Widget widget) => widget.PreferredWidth + widget.Layout.Margin.Horizontal;

    public static float OuterHeight(Widget widget, float room, Align align) =>
        widget.HeightFor(WidthIn(widget, room, align)) + widget.Layout.Margin.Vertical;

    /// <summary>How much of the spare room goes before the widget. One that cannot stretch is centred.</summary>
    public static float Fraction(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    public static void Place(Widget widget, Rect room, Align across, Align down)
    {
        var inner = room.Inset(widget.Layout.Margin);
        var size = SizeIn(widget, room, across, down);
        // In an inner width of 100, a widget 40 wide starts at 0 for Start, 30 for Center and 60
        // for End.
        widget.Arrange(new Rect(inner.Position + ((inner.Size - size) * new Vector2(Fraction(across), Fraction(down))), size));
    }

    public static void Float(Widget widget, Pin pin, Rect room)
    {
        var inner = room.Inset(widget.Layout.Margin);
        var align = pin.Stretches ? Align.Stretch : Align.Start;
        // Proportions take precedence over a fixed width or height. Start only makes the size fit
        // the content here; the pin decides the position.
        var size = widget.Layout.Aspect is var (ratio, fit) ? inner.Fitted(ratio, fit).Size : SizeIn(widget, room, align, align);
        widget.Arrange(new Rect(inner.Position + (inner.Size * pin.Point) - (size * pin.Pivot) + pin.Shift, size));
    }

    private static Vector2 SizeIn(Widget widget, Rect room, Align across, Align down)
    {
        var width = WidthIn(widget, room.Width, across);
        var most = Math.Max(0, room.Height - widget.Layout.Margin.Vertical);
        var height = widget.Layout.Height ?? (down == Align.Stretch ? most : Math.Min(most, widget.HeightFor(width)));
        return new Vector2(width, height);
    }

    private static float WidthIn(Widget widget, float room, Align align)
    {
        // MaxWidth caps a stretched or fitted width, but not a fixed one. In a room of 500 with
        // margins of 20 in all, a stretched widget limited to 300 gets 300, and Place centres it.
        var most = Math.Clamp(room - widget.Layout.Margin.Horizontal, 0, widget.Layout.MaxWidth ?? float.MaxValue);
        return widget.Layout.Width ?? (align == Align.Stretch ? most : Math.Min(most, widget.PreferredWidth));
    }
}
