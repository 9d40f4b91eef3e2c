namespace Vardel.Characters;

/// <summary>Where an <see cref="InputButton"/> stands in this frame.</summary>
public enum ButtonState
{
    Off = 0,

    /// <summary>Pressed in this frame.</summary>
    ButtonDown = 1,

    /// <summary>Held, after the first frame.</summary>
    ButtonPressed = 2,

    /// <summary>Released in this frame.</summary>
    ButtonUp = 3,
}
