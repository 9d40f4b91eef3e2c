namespace Vardel.Engine.UI;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    Stack,
    Row,
    Column,
    Grid,
}
