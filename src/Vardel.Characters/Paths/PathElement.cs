namespace Vardel.Characters;

/// <summary>A point of a path in the world, and the seconds a walker waits there.</summary>
public readonly record struct PathElement(Vector3 Position, float Delay = 0);
