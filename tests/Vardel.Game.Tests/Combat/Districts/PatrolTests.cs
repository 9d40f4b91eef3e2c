/*
 * Checks how road cells become linked waypoints and how patrols are found on them. Roads turns a
 * small map into waypoints, Build gives a loop, an open path or nothing, and EveryPath is a plain
 * search against which the faster FindLoopedPath is compared.
 */
namespace Vardel.Tests;

public sealed class PatrolTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Only_roads_that_share_a_side_are_linked()
    {
        // The second and third road cells touch only at a corner, so the third has no neighbours.
        var roads = Roads(3, 2, (x, z) => (x < 2 && z == 0) || (x == 2 && z == 1));

        Assert.Equal([[2], [1], []], roads.Waypoints.Select(waypoint => Ids(waypoint.AdjacentWaypoints)));
    }

    [Fact]
    public void A_patrol_is_a_loop_where_there_is_one_and_else_an_open_path_or_nothing()
    {
        // In a range the lower end is included and the upper is not: (4, 5) asks for exactly four
        // points, which the square has, and (5, 6) for five, which it lacks even for an open path.
        var (square, straight) = (Roads(2, 2, (_, _) => true), Roads(20, 1, (_, _) => true));

        Assert.Equal([1, 2, 4, 3], Ids(DistrictWaypoints.FindLoopedPath(square.Waypoints[0], (4, 5))));
        Assert.True(square.Build(default, (4, 5)).Looped);
        Assert.Empty(square.Build(default, (5, 6)).Points);
        Assert.True(straight.Build(default, (5, 15)) is { Looped: false, Points.Length: 5 });
        Assert.Empty(Roads(1, 1, (_, _) => false).Build(default, (5, 15)).Points);
    }

    [Fact]
    public void The_pruned_search_finds_the_loop_that_trying_every_path_would()
    {
        for (var seed = 0u; seed < 12; seed++)
        {
            var city = (DistrictConfig.Of(DistrictEnum.Slums).City with { Seed = seed }).Lay();
            foreach (var start in Roads(city.Width, city.Height, (x, z) => city[x, z].IsRoad).Waypoints)
            {
                var range = new DistrictBotPathWaypoints().GetRandomRange();
                // Ids turns null into an empty array, so the two searches also agree when neither
                // finds a loop.
                Assert.Equal(Ids(EveryPath(start, range)), Ids(DistrictWaypoints.FindLoopedPath(start, range)));
            }
        }
    }

    [Fact]
    public void A_search_that_would_never_end_gives_way_to_an_open_path()
    {
        // A grid has no loop of an odd length, and countless paths that come close to one.
        var patrol = Roads(20, 20, (_, _) => true).Build(new Vector3(10, 0, 10), (41, 42));

        // The range allows a length of 41 only, so the open path must have exactly that many
        // points.
        Assert.True(patrol is { Looped: false, Points.Length: 41 });
    }

    private static int[] Ids(IEnumerable<DistrictWaypoint>? waypoints) => [.. waypoints?.Select(waypoint => waypoint.Id) ?? []];

    private static DistrictWaypoints Roads(int width, int height, Func<int, int, bool> isRoad)
    {
        var container = new GameObject("Waypoints");
        new WaypointsGenerator(container).BuildCityWaypoints(
            new CityModel(width, height, Vector2.One, (x, z) => isRoad(x, z) ? CityCellType.Road : CityCellType.Park));
        return new DistrictWaypoints(container);
    }

    /// <summary>
    /// Breadth first, so shorter paths come out earlier and the search can end at the first one
    /// that reaches Max. A path closes into a loop when its last point neighbours the start; Except
    /// keeps it from crossing itself.
    /// </summary>
    private static DistrictWaypoint[]? EveryPath(DistrictWaypoint start, (int Min, int Max) range)
    {
        var paths = new Queue<DistrictWaypoint[]>([[start]]);
        while (paths.TryDequeue(out var path) && path.Length < range.Max)
        {
            if (path.Length >= range.Min && path[^1].AdjacentWaypoints.Contains(start))
            {
                return path;
            }

            path[^1].AdjacentWaypoints.Except(path).ToList().ForEach(next => paths.Enqueue([.. path, next]));
        }

        return null;
    }
}
