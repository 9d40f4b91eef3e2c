namespace VardelFan;

/// <summary>The names and the temper of the fighters that the server puts in empty seats.</summary>
public sealed record SparringRules
{
    /// <summary>Each holds a blank, which no player's nickname can.</summary>
    public required IReadOnlyList<string> Names { get; init; }

    /// <summary>How long they stand at the start, while the players find their bearings.</summary>
    public required float StartDelaySeconds { get; init; }

    /// <summary>The shortest pause between two of their blows.</summary>
    public required float MinPauseSeconds { get; init; }

    /// <summary>The longest pause between two of their blows.</summary>
    public required float MaxPauseSeconds { get; init; }

    /// <summary>The chance that they block or dodge a blow that they see coming.</summary>
    public required float DefenceChance { get; init; }

    /// <summary>The chance that a blow of theirs is a special attack.</summary>
    public required float SpecialChance { get; init; }
}
