namespace Vardel.Engine;

/// <summary>How far a path search got.</summary>
public enum PathStatus
{
    /// <summary>The start is nowhere near walkable ground.</summary>
    None,

    /// <summary>The path leads as near to the goal as the ground and the search's budget allow.</summary>
    Partial,

    Complete,
}
