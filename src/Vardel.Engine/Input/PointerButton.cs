namespace Vardel.Engine;

/// <summary>A button of the mouse.</summary>
public enum PointerButton
{
    Left,
    Right,
}
