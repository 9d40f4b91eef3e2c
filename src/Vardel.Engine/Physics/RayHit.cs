namespace Vardel.Engine;

/// <summary>What a ray met first, where, and how far along.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
