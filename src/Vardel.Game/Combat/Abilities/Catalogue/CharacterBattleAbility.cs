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
