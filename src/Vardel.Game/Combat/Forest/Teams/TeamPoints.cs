namespace Vardel;

/// <summary>Hands out the <see cref="TeamPoint"/>s below it, each once a pass, and spots round the middle.</summary>
public sealed class TeamPoints(Transform center) : Component
{
    private readonly Dictionary<TeamSide, List<Vector3>> availablePoints = new() { [TeamSide.Ally] = [], [TeamSide.Enemy] = [] };

    /// <summary>The metres by which a start point is scattered.</summary>
    public float StartPointOffset { get; init; } = 1;

    /// <summary>The metres by which an end point is scattered.</summary>
    public float EndPointOffset { get; init; } = 5;

    public ILookup<TeamSide, Vector3> Points =>
        field ??= GameObject.FindAllInChildren<TeamPoint>().ToLookup(point => point.Side, point => point.Position);

    public static Vector3 GetPointWithOffset(Vector3 point, float offset) => point.Flat() + Rng.InsideCircle(offset);

    /// <summary>None for a side that has no points.</summary>
    public Vector3? GetRandomStartPoint(TeamSide side)
    {
        var available = availablePoints[side];
        if (available.Count == 0)
        {
            available.AddRange(Points[side]);
        }

        if (available.Count == 0)
        {
            return null;
        }

        var point = Rng.Pick(available);
        available.Remove(point);
        return GetPointWithOffset(point, StartPointOffset);
    }

    public Vector3 GetRandomEndPoint() => GetPointWithOffset(center.Position, EndPointOffset);
}
