namespace Vardel;

/// <summary>A team fighter's way from his side's starting line to the middle of the field.</summary>
public sealed class TeamBotPath(TeamSide side) : BotPath
{
    private const float SnapMetres = 1;

    /// <summary>Whether the fighter comes up on foot from where he was put, instead of starting on the line.</summary>
    public bool WalksOn { get; set; }

    protected override void Initialization()
    {
        if (Scenes.Find<TeamPoints>() is not { } points || points.GetRandomStartPoint(side) is not { } startPoint)
        {
            Log.Info("ForestPoints not found!");
            return;
        }

        var (start, end, corners) = (Snap(startPoint), Snap(points.GetRandomEndPoint()), new List<Vector3>());
        Elements.Clear();
        if (NavigationSurface.Current?.FindPath(start, end, corners) is null or PathStatus.None)
        {
            Log.Info($"Can't create path from {start} to {end}");
            return;
        }

        if (WalksOn)
        {
            corners.Insert(0, Transform.Position);
        }

        Elements.AddRange(corners.Select(corner => new PathElement(corner)));
        base.Initialization();
    }

    private static Vector3 Snap(Vector3 point) =>
        NavigationSurface.Current?.Grid is { } grid && grid.TrySnap(point, SnapMetres, out var snapped) ? snapped : point;
}
