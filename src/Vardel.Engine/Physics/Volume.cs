/*
 * Answers overlap, distance and ray queries by splitting a shape into a height span and a
 * footprint on the ground plane. Both factories fill the same fields: half extents, and one unit
 * axis from which the second is derived. Distance and Raycast turn their input into that local
 * frame, where a box lies square to the axes, and Overlaps relies on Distance as soon as a
 * cylinder is involved.
 */
namespace Vardel.Engine;

/// <summary>An upright cylinder or box in world space: on flat ground every collider is one of the two.</summary>
public readonly struct Volume
{
    private const float Tiny = 1e-6f;

    private readonly Vector3 half;
    private readonly Vector2 right;
    private readonly bool round;

    private Volume(Vector3 center, Vector3 half, Vector2 right, bool round)
    {
        Center = center;
        this.half = half;
        this.right = right;
        this.round = round;
    }

    public Vector3 Center { get; }

    public float Bottom => Center.Y - half.Y;

    public float Top => Center.Y + half.Y;

    /// <summary>The corner of the footprint's bounding rectangle with the least x and z.</summary>
    public Vector2 Min => Center.Plan() - Reach;

    public Vector2 Max => Center.Plan() + Reach;

    private Vector2 Forward => new(-right.Y, right.X);

    /// <summary>
    /// A turned box reaches further along the world axes than its half size: 2 by 1 at 45 degrees
    /// reaches 0.71 * 2 + 0.71 * 1, about 2.1, on both.
    /// </summary>
    private Vector2 Reach => round ? half.Plan() : (Vector2.Abs(right) * half.X) + (Vector2.Abs(Forward) * half.Z);

    public static Volume Cylinder(Vector3 center, float radius, float height) =>
        new(center, new Vector3(radius, height / 2, radius), Vector2.UnitX, round: true);

    public static Volume Box(Vector3 center, Vector3 size, float yaw = 0) =>
        new(center, Vector3.Abs(size) / 2, Angles.DirectionOf(yaw + 90).Plan(), round: false);

    public bool Overlaps(in Volume other)
    {
        if (MathF.Abs(Center.Y - other.Center.Y) > half.Y + other.half.Y)
        {
            return false;
        }

        if (round || other.round)
        {
            // A circle touches when its centre is no farther from the other footprint than its
            // radius. If only the other is round the two swap places, so this recurses once at
            // most.
            return round ? other.Distance(Center.Plan(), out _) <= half.X : other.Overlaps(this);
        }

        // Two rectangles are apart only if one of their four edge directions shows a gap; touching
        // edges count as overlap.
        return !Separates(other, right) && !Separates(other, Forward)
            && !Separates(other, other.right) && !Separates(other, other.Forward);
    }

    /// <summary>How far a point lies outside the footprint (negative inside), and the shortest way out.</summary>
    public float Distance(Vector2 point, out Vector2 outward)
    {
        var offset = point - Center.Plan();
        if (round)
        {
            var length = offset.Length();
            outward = length > Tiny ? offset / length : Vector2.UnitX;
            return length - half.X;
        }

        var local = ToLocal(offset);
        var gap = Vector2.Abs(local) - half.Plan();
        var outside = Vector2.Max(gap, Vector2.Zero);
        var distance = outside.Length();
        // Inside, both gaps are negative and the larger marks the nearest side: with a half size
        // of 2 by 1, the local point (1.5, 0) gives (-0.5, -1), so the way out is along right and
        // the distance is -0.5.
        var away = distance > Tiny ? outside / distance : gap.X > gap.Y ? Vector2.UnitX : Vector2.UnitY;
        outward = (right * MathF.CopySign(away.X, local.X)) + (Forward * MathF.CopySign(away.Y, local.Y));
        return distance > Tiny ? distance : MathF.Max(gap.X, gap.Y);
    }

    /// <summary>Whether a ray along a unit direction enters the volume within a length, and how far along.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        var offset = origin - Center;
        var (from, along) = (ToLocal(offset.Plan()), ToLocal(direction.Plan()));
        // Each test narrows one shared span that starts as 0 to length, so a ray that begins
        // inside reports 0. After a miss the distance may hold a partly narrowed value.
        distance = 0;
        return ClipSlab(offset.Y, direction.Y, half.Y, ref distance, ref length) && (round
            ? ClipCircle(from, along, half.X, ref distance, ref length)
            : ClipSlab(from.X, along.X, half.X, ref distance, ref length)
                && ClipSlab(from.Y, along.Y, half.Z, ref distance, ref length));
    }

    /// <summary>
    /// A ray parallel to the slab never crosses its faces, so its start alone decides.
    /// </summary>
    private static bool ClipSlab(float from, float along, float extent, ref float enter, ref float leave) =>
        MathF.Abs(along) < Tiny
            ? MathF.Abs(from) <= extent
            : Narrow(-from / along, extent / MathF.Abs(along), ref enter, ref leave);

    private static bool ClipCircle(Vector2 from, Vector2 along, float radius, ref float enter, ref float leave)
    {
        var pace = along.LengthSquared();
        if (pace < Tiny)
        {
            return from.Length() <= radius;
        }

        // The plan part of a sloping ray is shorter than 1; dividing by its squared length keeps
        // the result in metres along the whole ray.
        var nearest = -Vector2.Dot(from, along) / pace;
        var depth = (radius * radius) - (from + (along * nearest)).LengthSquared();
        return depth >= 0 && Narrow(nearest, MathF.Sqrt(depth / pace), ref enter, ref leave);
    }

    private static bool Narrow(float middle, float spread, ref float enter, ref float leave)
    {
        enter = MathF.Max(enter, middle - spread);
        leave = MathF.Min(leave, middle + spread);
        return enter <= leave;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, right), Vector2.Dot(offset, Forward));

    private float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), half.Plan());

    private bool Separates(in Volume other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot((other.Center - Center).Plan(), axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
