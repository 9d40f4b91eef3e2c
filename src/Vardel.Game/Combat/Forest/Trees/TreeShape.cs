namespace Vardel;

/// <summary>The builds of tree that grow in the forest.</summary>
public enum TreeShape
{
    /// <summary>A white trunk under a tall, loose crown.</summary>
    Birch,

    /// <summary>A bare trunk under tiers of needles.</summary>
    Pine,

    /// <summary>Boughs down to the ground.</summary>
    Spruce,
}
