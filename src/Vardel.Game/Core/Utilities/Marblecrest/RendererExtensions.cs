namespace Marblecrest;

/// <summary>How much of a widget is on the screen.</summary>
public static class RendererExtensions
{
    /// <summary>The corners that are on the screen once the top and bottom edges are moved inwards by an offset.</summary>
    public static int CountCornersVisibleFrom(this Widget widget, float offset = 0)
    {
        var (box, screen) = (widget.Bounds.Inset(new Edges(0, offset, 0, offset)), new Rect(Vector2.Zero, Screen.Size));
        Vector2[] corners = [box.Position, new(box.Right, box.Y), new(box.X, box.Bottom), new(box.Right, box.Bottom)];
        return corners.Count(screen.Contains);
    }

    public static bool IsFullyVisibleFrom(this Widget widget, float offset = 0) => widget.CountCornersVisibleFrom(offset) == 4;

    public static bool IsVisibleFrom(this Widget widget, float offset = 0) => widget.CountCornersVisibleFrom(offset) > 0;
}
