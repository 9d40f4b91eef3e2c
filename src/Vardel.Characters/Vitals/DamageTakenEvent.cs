namespace Vardel.Characters;

/// <summary>Posted on the event bus for every blow that takes health, before a character that it kills dies.</summary>
public readonly record struct DamageTakenEvent(
    Character? AffectedCharacter, GameObject? Instigator, int CurrentHealth, int Damage, int PreviousHealth);
