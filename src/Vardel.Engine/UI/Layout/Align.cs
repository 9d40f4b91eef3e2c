namespace Vardel.Engine.UI;

/// <summary>Where something stands along one axis of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
