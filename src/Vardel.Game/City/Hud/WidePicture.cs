namespace Vardel;

/// <summary>The measures that the pictures of the town and of the interiors share, and placing things on them.</summary>
public static class WidePicture
{
    public static readonly Vector2 Size = new(1680, 720);

    /// <summary>A picture that covers its parent, and keeps its children on their spots in a window of any shape.</summary>
    public static Picture Of(Sprite? sprite) => Ui.Picture(sprite).Aspect(Size.X / Size.Y, Fit.Cover);

    /// <summary>Floats a child of such a picture with its centre on a point of it.</summary>
    public static T PlaceOnPicture<T>(this T widget, Vector2 point) where T : Widget =>
        widget.Place(point.X / Size.X, point.Y / Size.Y);
}
