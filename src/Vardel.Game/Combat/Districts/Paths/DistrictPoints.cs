namespace Vardel;

/// <summary>Draws strolls from the <see cref="DistrictPoint"/>s under a container.</summary>
public sealed class DistrictPoints(GameObject container) : Component
{
    /// <summary>Gathered on first use.</summary>
    public IReadOnlyList<DistrictPoint> Points => field ??= container.FindAllInChildren<DistrictPoint>();

    /// <summary>Draws some different points; false when there are not that many.</summary>
    public bool GetRandomPath(int count, out Vector3[] path)
    {
        var left = Points.ToList();
        path = new Vector3[left.Count < count ? 0 : count];
        for (var i = 0; i < path.Length; i++)
        {
            var point = Rng.Pick(left);
            left.Remove(point);
            path[i] = point.Position;
        }

        return path.Length == count;
    }

    /// <summary>The nearest point beyond a radius, or the first when none is that far; false when there are no points.</summary>
    public bool GetRandomPointNearRadius(Vector3 origin, float minRadius, out Vector3 nearestPoint)
    {
        var nearest = Points.Where(point => Distance(point) > minRadius).MinBy(Distance) ?? Points.FirstOrDefault();
        nearestPoint = nearest?.Position ?? default;
        return nearest is not null;

        float Distance(DistrictPoint point) => Vector3.Distance(point.Position, origin);
    }
}
