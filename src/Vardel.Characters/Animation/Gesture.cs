namespace Vardel.Characters;

/// <summary>A motion that a person makes once. Blows land at <see cref="CharacterAnimator.ImpactShare"/> of their time.</summary>
public enum Gesture
{
    Punch,
    Kick,
    Swing,
    Throw,
    Uppercut,
    Headbutt,
    Spin,
    Shout,
    Charge,
    Stomp,
    Dodge,
    Flinch,
    Wave,
    Drink,
}
