namespace Vardel;

/// <summary>A patrol whose legs are routed round the scenery, with a short wait at both ends of each.</summary>
public abstract class DistrictBotPath : BotPath
{
    private const float TenthsPerSecond = 10;

    /// <summary>The shortest and the longest wait, in tenths of a second.</summary>
    public Vector2 PathCycleDelayRange { get; init; } = new(3, 5);

    /// <summary>Replaces the elements with the legs from each point to the next. A leg with no way is left out.</summary>
    protected void Route(IReadOnlyList<Vector3> points)
    {
        Elements.Clear();
        List<Vector3> corners = [];
        for (var i = 1; i < points.Count; i++)
        {
            if (NavigationSurface.Current?.FindPath(points[i - 1], points[i], corners) is not (null or PathStatus.None))
            {
                AddPoints(corners);
            }
        }
    }

    private void AddPoints(List<Vector3> corners)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var waits = i == 0 || i == corners.Count - 1;
            var tenths = waits ? Rng.Range(PathCycleDelayRange.X, PathCycleDelayRange.Y) : 0;
            Elements.Add(new PathElement(corners[i], tenths / TenthsPerSecond));
        }
    }
}
