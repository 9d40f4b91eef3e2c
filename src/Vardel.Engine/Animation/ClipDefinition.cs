namespace Vardel.Engine;

/// <summary>A motion as it is authored: a few key poses, eased into one another.</summary>
public sealed record ClipDefinition
{
    /// <summary>The key poses, in order.</summary>
    public required IReadOnlyList<PoseKey> Keys { get; init; }

    /// <summary>How long it takes when whoever plays it does not say.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>Whether it eases from its last key back to its first and repeats.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether the keys are the first half only, the second being their mirror image, as in a walk.</summary>
    public bool Alternates { get; init; }

    /// <summary>Whether it keeps hold of the legs while the character is moving.</summary>
    public bool WholeBody { get; init; }
}

/// <summary>One key pose of a motion.</summary>
public sealed record PoseKey
{
    /// <summary>When it is reached, from 0 to 1.</summary>
    public float At { get; init; }

    /// <summary>The named pose it starts from; the key before it when absent.</summary>
    public string? From { get; init; }

    /// <summary>
    /// Pitch, yaw and roll in degrees by bone, mirrored for a left one; a pair's name without its L or R sets both.
    /// "shift" is the root's shift in metres.
    /// </summary>
    public IReadOnlyDictionary<string, float[]> Set { get; init; } = new Dictionary<string, float[]>();
}
