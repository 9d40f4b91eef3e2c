namespace VardelFan;

/// <summary>One thing that an arena fighter can do, in server units and seconds.</summary>
public sealed record ArenaMove
{
    /// <summary>How long the fighter is taken up by it.</summary>
    public required float Duration { get; init; }

    /// <summary>The time from one start to the next.</summary>
    public required float Cooldown { get; init; }

    /// <summary>The energy that it costs.</summary>
    public int Energy { get; init; }

    /// <summary>The time from its start until it strikes.</summary>
    public float WindUp { get; init; }

    /// <summary>How far it carries the fighter: during the wind-up of a blow, or throughout a dodge.</summary>
    public float Dash { get; init; }

    /// <summary>The health that it takes from an open victim.</summary>
    public int Damage { get; init; }

    /// <summary>The greatest distance to a victim, centre to centre.</summary>
    public float Reach { get; init; }

    /// <summary>The whole angle in front of the fighter in which it hits.</summary>
    public float ArcDegrees { get; init; }

    /// <summary>How far it throws an open victim.</summary>
    public float PushBack { get; init; }

    /// <summary>Whether it hits every rival in reach rather than the nearest.</summary>
    public bool HitsAll { get; init; }
}
