/*
 * Checks that PathSearch finds sound routes over a NavigationGrid built from wall volumes and a
 * clearance. Each test lays its walls on a square from -20 to 20, has Find write the route into
 * the shared corners list, and reads that list before searching again.
 */
namespace Vardel.Engine.Tests;

public sealed class PathSearchTests
{
    private const float Clearance = 0.45f;

    private readonly List<Vector3> corners = [];

    [Fact]
    public void Among_random_obstacles_a_path_is_found_exactly_when_the_ends_are_connected_and_never_cuts_a_corner()
    {
        // The fixed seed repeats the same hundred layouts, so a failure can be reproduced.
        var random = new Random(7);
        Vector3 Anywhere() => new((random.NextSingle() * 40) - 20, 0, (random.NextSingle() * 40) - 20);
        for (var round = 0; round < 100; round++)
        {
            Volume[] walls =
                [.. Enumerable.Range(0, 25).Select(_ => Volume.Box(Anywhere(), new Vector3(9, 2, 0.3f), random.Next(180)))];
            var grid = Grid(walls);
            grid.TrySnap(Anywhere(), 5, out var from);
            grid.TrySnap(Anywhere(), 5, out var to);

            var status = new PathSearch(grid).Find(from, to, corners);

            Assert.Equal(grid.Connects(from, to, within: 2), status == PathStatus.Complete);
            // Each corner is paired with the next one; a route of fewer than two corners has no
            // leg to check.
            Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.DoesNotContain(walls, wall =>
                wall.Raycast(leg.First, Ground.Direction(leg.First, leg.Second), Ground.Distance(leg.First, leg.Second), out _)));
        }
    }

    [Fact]
    public void The_way_round_a_wall_is_pulled_taut()
    {
        var search = new PathSearch(Grid(Volume.Box(Vector3.Zero, new Vector3(10, 2, 1))));

        search.Find(new Vector3(0, 0, -10), new Vector3(0, 0, 10), corners);

        Assert.InRange(corners.Count, 3, 5);
        // Round the wall's end, widened by the clearance to x 5.45 and z ±0.95, the way is about
        // 10.56 + 1.9 + 10.56 = 23.
        Assert.InRange(corners.Zip(corners.Skip(1), Ground.Distance).Sum(), 22, 25);
        Assert.Equal(new Vector3(0, 0, 10), corners[^1]);
    }

    [Fact]
    public void A_walled_off_goal_or_a_spent_budget_gives_the_way_to_the_nearest_place()
    {
        var search = new PathSearch(Grid(Volume.Box(Vector3.Zero, new Vector3(50, 2, 1))));
        var from = new Vector3(0, 0, -10);

        Assert.Equal(PathStatus.Partial, search.Find(from, new Vector3(0, 0, 10), corners));
        // The wall is wider than the grid. Its near face at -0.5 less the clearance leaves -0.95
        // as the closest standing place.
        Assert.InRange(corners[^1].Z, -1.5f, -0.9f);

        Assert.Equal(PathStatus.Partial, search.Find(from, new Vector3(0, 0, 10), corners, maxCells: 5));
        Assert.InRange(corners[^1].Z, -9, -7);

        Assert.Equal(PathStatus.None, search.Find(new Vector3(90, 0, 0), from, corners));
    }

    private static NavigationGrid Grid(params Volume[] walls) => new(new Vector2(-20), new Vector2(20), walls, Clearance);
}
