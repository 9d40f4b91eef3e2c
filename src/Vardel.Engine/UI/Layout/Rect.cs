/*
 * Holds the geometry that layout, drawing and clipping share, as an immutable value whose methods
 * return new rectangles. Inset and Intersect never give a negative size, so a result without area
 * can be tested with IsEmpty.
 */
namespace Vardel.Engine.UI;

/// <summary>An upright rectangle; Y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border between two adjoining
    /// rectangles belongs to one of them only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    public Rect Inflated(float by) => new(X - by, Y - by, Width + (2 * by), Height + (2 * by));

    /// <summary>
    /// Edges wider than the rectangle leave a size of 0, still moved by the left and top distances.
    /// </summary>
    public Rect Inset(Edges by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Position, other.Position);
        var max = Vector2.Min(Position + Size, other.Position + other.Size);
        // Rectangles that are apart would give a negative size, which becomes 0 here.
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        // The two sides are transformed as vectors and their absolute extents added, which spares
        // transforming four corners. A rectangle of 100 by 20 turned by 90 degrees becomes 20 by
        // 100 about its transformed centre.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width);
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Center, transform), across + down);
    }

    /// <summary>The centred rectangle of the given width-to-height ratio that fits inside this one, or covers it.</summary>
    public Rect Fitted(float aspect, Fit fit)
    {
        if (fit == Fit.Stretch)
        {
            return this;
        }

        // For a ratio of 1 in a rectangle of 200 by 100, Contain gives 100 by 100 and Cover 200 by
        // 200.
        var width = fit == Fit.Cover ? Math.Max(Width, Height * aspect) : Math.Min(Width, Height * aspect);
        return Around(Center, new Vector2(width, width / aspect));
    }
}
