namespace Vardel.Engine;

/// <summary>Vector arithmetic on the ground plane, where a <see cref="Vector2"/> holds a point's x and z.</summary>
public static class Ground
{
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    public static float Distance(Vector3 from, Vector3 to) => Vector2.Distance(from.Plan(), to.Plan());

    /// <summary>The level unit vector from one point toward another; zero when one stands over the other.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => (to - from).Flat().Normalized();

    /// <summary>A level direction turned a quarter to the right.</summary>
    public static Vector3 RightOf(Vector3 direction) => new(direction.Z, 0, -direction.X);
}
