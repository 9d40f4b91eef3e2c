namespace Vardel.Engine;

/// <summary>Questions to the solid colliders, and movement among them. Nothing here allocates.</summary>
public static class Physics
{
    /// <summary>Scenery no higher than this, such as a kerb or the road itself, is walked over.</summary>
    public const float StepHeight = 0.25f;

    /// <summary>Scenery that begins above this, such as a canopy, is walked under.</summary>
    public const float Headroom = 1.8f;

    /// <summary>Fills a buffer with the colliders of some layers within a radius, and says how many there are in it.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask layers)
    {
        var reach = Volume.Cylinder(center, radius, radius * 2);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Near(reach.Min, reach.Max))
        {
            if (count < found.Length && layers.Contains(collider.GameObject.Layer) && reach.Overlaps(collider.Volume))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>The first collider of some layers along a ray, if there is one.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers)
    {
        direction = direction.Normalized();
        var (from, to) = (origin.Plan(), (origin + (direction * length)).Plan());
        RayHit? first = null;
        foreach (var collider in PhysicsWorld.Current.Near(Vector2.Min(from, to), Vector2.Max(from, to)))
        {
            if (layers.Contains(collider.GameObject.Layer)
                && collider.Volume.Raycast(origin, direction, length, out var distance))
            {
                first = new RayHit(collider, origin + (direction * distance), length = distance);
            }
        }

        return first;
    }

    /// <summary>Moves a walker over the ground: it slides along scenery and shoulders past other walkers.</summary>
    public static void Slide(CapsuleCollider walker, Vector3 displacement)
    {
        var start = walker.Transform.Position;
        var (place, way) = (start.Plan(), displacement.Plan());
        var margin = new Vector2(way.Length() + (walker.Radius * 2));
        var near = PhysicsWorld.Current.Near(place - margin, place + margin);

        // In steps shorter than the walker is wide, so that no push carries it through a fence.
        var steps = 1 + (int)(way.Length() * 2 / walker.Radius);
        for (var step = 0; step < steps; step++)
        {
            place += (way / steps) + Shoulder(walker, place + (way / steps), near);

            // Twice: in a corner, leaving one wall may lead into the other.
            place = LeaveScenery(walker.Radius, LeaveScenery(walker.Radius, place, near), near);
        }

        if (place != start.Plan())
        {
            walker.Transform.Position = place.OnGround() with { Y = start.Y };
            walker.Remeasure();
        }
    }

    /// <summary>The scenery in a rectangle that a walker has to go round.</summary>
    public static List<Volume> ObstaclesIn(Vector2 min, Vector2 max) =>
        [.. PhysicsWorld.Current.Near(min, max).Where(IsObstacle).Select(collider => collider.Volume)];

    private static bool IsObstacle(Collider collider) =>
        collider is { IsScenery: true, Volume: { Top: > StepHeight, Bottom: < Headroom } };

    private static Vector2 Shoulder(CapsuleCollider walker, Vector2 place, List<Collider> near)
    {
        var push = Vector2.Zero;
        foreach (var other in near)
        {
            if (other.Moves && other != walker
                && walker.Radius - other.Volume.Distance(place, out var outward) is > 0 and var depth)
            {
                push += outward * (depth * other.Weight / (other.Weight + walker.Weight));
            }
        }

        return push.Length() > walker.Radius / 2 ? push.Normalized() * (walker.Radius / 2) : push;
    }

    private static Vector2 LeaveScenery(float radius, Vector2 place, List<Collider> near)
    {
        foreach (var other in near)
        {
            if (IsObstacle(other) && radius - other.Volume.Distance(place, out var outward) is > 0 and var depth)
            {
                place += outward * depth;
            }
        }

        return place;
    }
}
