namespace Vardel.Characters;

/// <summary>
/// What a character's body is doing. The states from 14 on belong to timed actions, which leave them themselves.
/// </summary>
public enum MovementState
{
    Idle = 1,
    Walking = 3,
    Running = 4,
    Blocking = 14,
    Dodging = 15,
    UsingSkill = 16,
}
