namespace Vardel;

/// <summary>What the player is told about a battle ability.</summary>
public abstract record CharacterBattleAbility
{
    /// <summary>The ability's key everywhere, saves included.</summary>
    public required string Id { get; init; }

    /// <summary>The display name.</summary>
    public required string Title { get; init; }

    /// <summary>What it does.</summary>
    public required string Descr { get; init; }

    /// <summary>The picture on its button.</summary>
    public required Sprite Icon { get; init; }
}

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

/// <summary>A battle ability that holds a buff on its user while it lasts.</summary>
public sealed record CharacterBattleAbilityBuff : CharacterBattleAbilityCommon
{
    /// <summary>The buff held.</summary>
    public required CharacterBuff Buff { get; init; }
}
