namespace Vardel.Engine.UI;

/// <summary>Which way a partly filled picture or ring fills up.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>The part of a shape that is drawn.</summary>
public readonly record struct Portion(FillMode Mode, float Amount)
{
    public static Portion Whole => new(FillMode.Horizontal, 1);
}

/// <summary>The few shapes the interface is made of; the host draws them, in the order they come.</summary>
public abstract class Painter
{
    /// <summary>From the coordinates of the shapes to canvas units.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the opacity of every shape.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The part of the canvas that may be drawn on.</summary>
    public Rect Clip { get; set; }

    public abstract void Box(Rect rect, float radius, Color top, Color bottom);

    public abstract void Border(Rect rect, float radius, float width, Color color);

    /// <summary>Draws a blurred box; the middle of one that will be covered may be left out.</summary>
    public abstract void Shadow(Rect rect, float radius, float blur, Color color, bool isCovered);

    public abstract void Ring(Rect rect, float width, Color color, Portion portion);

    public abstract void Picture(Rect rect, Sprite sprite, Fit fit, float radius, Color tint, Portion portion);

    /// <summary>Draws a character with its pen at the point on the baseline, thickened by the outline.</summary>
    public abstract void Glyph(char character, FontWeight weight, float size, Vector2 pen, Color color, float outline);

    /// <summary>
    /// Draws a run of text that the system's fonts draw, shaped in its direction, with its pen at the run's left end on the
    /// baseline.
    /// </summary>
    public abstract void Text(string text, FontWeight weight, float size, Vector2 pen, Color color, float outline, bool isRightToLeft);

    /// <summary>Draws what a camera sees.</summary>
    public abstract void Scene(Rect rect, Camera camera);

    public void Box(Rect rect, float radius, Color color) => Box(rect, radius, color, color);

    /// <summary>Draws a straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var outer = Transform;
        var along = to - from;
        Transform = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from) * outer;
        Box(new Rect(0, 0, along.Length(), 0).Inflated(width / 2), Theme.Round, color);
        Transform = outer;
    }
}
