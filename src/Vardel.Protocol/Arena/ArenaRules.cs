namespace VardelFan;

/// <summary>The numbers of an arena fight, in server units and seconds: the server judges by them, the game shows them.</summary>
public sealed record ArenaRules
{
    /// <summary>The winners' team id of a fight that ends level: no club has it.</summary>
    public const int NoWinner = 0;

    /// <summary>How often a room moves the fight on and reports it.</summary>
    public required int TicksPerSecond { get; init; }

    /// <summary>After this long the side with more health left wins.</summary>
    public required float TimeLimitSeconds { get; init; }

    /// <summary>The pause between the last blow and the result.</summary>
    public required float ResultDelaySeconds { get; init; }

    /// <summary>How far a fighter can go from the centre along X.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>How far a fighter can go from the centre along Y.</summary>
    public required float HalfDepth { get; init; }

    /// <summary>How far from the centre each side lines up.</summary>
    public required float SpawnDistance { get; init; }

    /// <summary>The gap between team-mates in the line.</summary>
    public required float SpawnSpacing { get; init; }

    /// <summary>Two fighters never stand closer than twice this.</summary>
    public required float BodyRadius { get; init; }

    /// <summary>Units a second at a walk.</summary>
    public required float WalkSpeed { get; init; }

    /// <summary>Units a second at a run.</summary>
    public required float RunSpeed { get; init; }

    /// <summary>Every fighter's health at the start.</summary>
    public required int MaxHealth { get; init; }

    /// <summary>Every fighter's energy at the start.</summary>
    public required int MaxEnergy { get; init; }

    /// <summary>The energy regained once a second.</summary>
    public required int EnergyPerSecond { get; init; }

    /// <summary>The share of a blow that gets through a block.</summary>
    public required float BlockedDamageShare { get; init; }

    /// <summary>The plain blow.</summary>
    public required ArenaMove Attack { get; init; }

    /// <summary>The block.</summary>
    public required ArenaMove Block { get; init; }

    /// <summary>The dodge.</summary>
    public required ArenaMove Evasion { get; init; }

    /// <summary>The three special attacks.</summary>
    public required IReadOnlyList<ArenaMove> Specials { get; init; }

    /// <summary>How the fighters that the server drives behave.</summary>
    public required SparringRules Sparring { get; init; }
}
