namespace Vardel.Engine.UI;

/// <summary>
/// The window's size, and the canvas laid over it: never less than 1280×720 units, whatever the window's shape.
/// </summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly RunLocal<Vector2> PixelSize = new(() => ReferenceSize);

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public static Vector2 Pixels
    {
        get => PixelSize.Value;
        set => PixelSize.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);

    /// <summary>The canvas's size in units.</summary>
    public static Vector2 Size => Pixels / Scale;
}
