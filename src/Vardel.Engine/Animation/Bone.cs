namespace Vardel.Engine;

/// <summary>One joint of a skeleton.</summary>
/// <param name="Name">What poses call it; a name ending in L or R is one of a mirrored pair.</param>
/// <param name="Parent">The index of the bone that carries it, which comes earlier; -1 for the root.</param>
/// <param name="Offset">Where it sits on its parent.</param>
/// <param name="IsUpper">Whether it belongs to the upper body, which can act while the legs walk.</param>
public sealed record Bone(string Name, int Parent, Vector3 Offset, bool IsUpper);
