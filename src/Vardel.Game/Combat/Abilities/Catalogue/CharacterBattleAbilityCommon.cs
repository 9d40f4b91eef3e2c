namespace Vardel;

/// <summary>A battle ability that lasts a while and then cools down.</summary>
public record CharacterBattleAbilityCommon : CharacterBattleAbility
{
    /// <summary>Whether another action may cut it short.</summary>
    public bool Interruptable { get; init; }

    /// <summary>The seconds it lasts.</summary>
    public required float Duration { get; init; }

    /// <summary>The seconds from its start until it can be used again.</summary>
    public required float Cooldown { get; init; }

    /// <summary>Whether it lunges forward.</summary>
    public bool ApplyMovement { get; init; }

    /// <summary>The metres of the lunge.</summary>
    public float ForwardOffset { get; init; } = 1;
}
