namespace Vardel.Engine.UI;

/// <summary>One of the nine points of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
