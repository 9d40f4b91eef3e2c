namespace Vardel.Characters;

/// <summary>Whether a character can act. Only in the normal condition does it move or strike by its own will.</summary>
public enum CharacterCondition
{
    Normal = 0,

    /// <summary>Held still by a scripted scene.</summary>
    ControlledMovement = 1,

    /// <summary>Stunned.</summary>
    Frozen = 2,
    Paused = 3,
    Dead = 4,
}
