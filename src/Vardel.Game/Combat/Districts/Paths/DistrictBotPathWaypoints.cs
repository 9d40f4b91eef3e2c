namespace Vardel;

/// <summary>A patrol along the streets: round a block where there is a loop, else there and back.</summary>
public sealed class DistrictBotPathWaypoints : DistrictBotPath
{
    /// <summary>Beyond the edge of the picture.</summary>
    private const float UnseenMetres = 28;

    private const int StartDraws = 12;

    /// <summary>The usual fewest and most waypoints.</summary>
    public (int Min, int Max) WaypointsRange { get; init; } = (10, 20);

    /// <summary>How far each of those two is varied.</summary>
    public int WaypointsRangeOffset { get; init; } = 5;

    /// <summary>How far the whole patrol is shifted from the middle of the road.</summary>
    public Vector3 Lane { get; init; }

    /// <summary>Whether the bot starts where the player cannot see him appear.</summary>
    public bool StartsUnseen { get; init; }

    public (int Min, int Max) GetRandomRange() => (Vary(WaypointsRange.Min), Vary(WaypointsRange.Max));

    protected override void Initialization()
    {
        if (Scenes.Find<DistrictWaypoints>() is not { } roads)
        {
            Log.Info("DistrictWaypoints not found!");
            return;
        }

        var (points, looped) = roads.Build(DrawStart(roads), GetRandomRange());
        Route([.. (looped ? points.Append(points[0]) : points).Select(point => point + Lane)]);
        CycleOption = looped ? CycleOption.Loop : CycleOption.BackAndForth;
        base.Initialization();
    }

    private int Vary(int usual) => Rng.Range(usual - WaypointsRangeOffset, usual + WaypointsRangeOffset);

    private Vector3 DrawStart(DistrictWaypoints roads)
    {
        var (start, hero) = (roads.GetRandomWaypointPosition(), StartsUnseen ? Scenes.Find<Hero>() : null);
        for (var draw = 1; draw < StartDraws && IsSeen(start); draw++)
        {
            start = roads.GetRandomWaypointPosition();
        }

        return start;

        bool IsSeen(Vector3 point) => hero is not null && Ground.Distance(point, hero.Transform.Position) < UnseenMetres;
    }
}
