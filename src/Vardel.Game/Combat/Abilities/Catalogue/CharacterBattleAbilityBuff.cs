namespace Vardel;

/// <summary>A battle ability that holds a buff on its user while it lasts.</summary>
public sealed record CharacterBattleAbilityBuff : CharacterBattleAbilityCommon
{
    /// <summary>The buff held.</summary>
    public required CharacterBuff Buff { get; init; }
}
