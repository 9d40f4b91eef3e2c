namespace Vardel;

/// <summary>The definition of a stat.</summary>
public record HeroStatConfig
{
    /// <summary>The name in other content and of the save file.</summary>
    public required string Id { get; init; }

    /// <summary>The display name.</summary>
    public required string Title { get; init; }

    /// <summary>What the stat is good for.</summary>
    public required string Descr { get; init; }

    /// <summary>Its picture.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The value of a new hero.</summary>
    public int DefaultValue { get; init; }
}
