namespace Vardel.Engine.Synthesis;

/// <summary>A patch and the moments at which a sound effect plays it.</summary>
public sealed record SoundLayer : Patch
{
    /// <summary>The seconds at which it starts.</summary>
    public float[] At { get; init; } = [0];

    /// <summary>Seconds until it is let go.</summary>
    public float Hold { get; init; } = 0.2f;

    /// <summary>Turns each start into many: a crowd, shards, coins.</summary>
    public Scatter? Scatter { get; init; }
}
