namespace Vardel;

/// <summary>A node of a district's road graph.</summary>
/// <param name="id">Its number in the order of creation, from 1.</param>
public sealed class DistrictWaypoint(int id) : Component
{
    private readonly List<DistrictWaypoint> adjacentWaypoints = [];

    public int Id => id;

    public IReadOnlyList<DistrictWaypoint> AdjacentWaypoints => adjacentWaypoints;

    /// <summary>Makes two waypoints each other's neighbours.</summary>
    public void Link(DistrictWaypoint other)
    {
        adjacentWaypoints.Add(other);
        other.adjacentWaypoints.Add(this);
    }

    public override string? ToString() => IsAlive ? Transform.Position.ToString() : base.ToString();
}
