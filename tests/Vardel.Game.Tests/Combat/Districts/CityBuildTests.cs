/*
 * Checks generated districts: that their important points can be reached, that the numbers of
 * points are right, that the centre stays the same between visits while the slums change, and how
 * far the level bounds extend. The first test rebuilds one loaded district under many seeds, and
 * the others work on visits or on a bare model.
 */
namespace Vardel.Tests;

public sealed class CityBuildTests : IDisposable
{
    private const int Seeds = 200;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Locations.City, DistrictEnum.Main)]
    [InlineData(Locations.Slums, DistrictEnum.Slums)]
    public void Whatever_the_seed_all_that_matters_can_be_reached_from_the_heros_arrival(Locations place, DistrictEnum district)
    {
        game.InDistrict(place);
        var builder = Scenes.Find<CityBuilder>()!;
        List<string> faults = [];
        for (var seed = 0u; seed < Seeds; seed++)
        {
            // The configuration is replaced before Build, which lays the whole district again;
            // grid and points must therefore be looked up afresh in each round.
            builder.Config = builder.Config with { Seed = seed };
            builder.Build();
            var (grid, arrival) = (NavigationSurface.Current!.Grid!, Scenes.Find<HeroSpawnPoint>()!.Transform.Position);
            var questPoints = Scenes.FindAll<QuestSpawnPoint>();
            List<Component> goals =
            [
                .. Scenes.FindAll<ExitPoint>(), .. questPoints, .. Scenes.FindAll<EmployerSpawnPoint>(),
                .. Scenes.FindAll<LocationTrigger>(), .. Scenes.FindAll<DistrictPoint>(), .. Scenes.FindAll<DistrictWaypoint>(),
            ];

            // Unreachable goals are collected over all seeds and reported together at the end, so
            // one run shows how widespread a failure is.
            faults.AddRange(goals.Where(goal => !grid.Connects(arrival, goal.Transform.Position, within: 0.5f))
                .Select(goal => $"seed {seed}: {goal.GameObject} at {goal.Transform.LocalPosition}"));
            // The origin has to lie beyond the fence, so a path to it from the arrival means that
            // the fence is open somewhere.
            Assert.False(grid.Connects(arrival, default), $"Seed {seed} leaves a gap in the fence.");
            // Sorted, the employers' days must equal the whole week, so a missing day fails as
            // well as a repeated one.
            Assert.Equal(Enum.GetValues<DayOfWeek>(), Scenes.FindAll<EmployerSpawnPoint>().Select(point => point.DayOfWeek)
                .Order());
            Assert.Equal(DistrictConfig.Of(district).Venues.Count, Scenes.FindAll<LocationPointAsset>().Count);
            Assert.All(questPoints.CountBy(point => point.SpawnPointType), kind => Assert.InRange(kind.Value, 10, 50));
            Assert.Equal(1, Scenes.FindAll<DistrictWaypoint>()[0].Id);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [Fact]
    public void The_centre_is_the_same_on_every_visit_and_the_slums_are_not()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);

        Assert.Equal(Visit(Locations.City), Visit(Locations.City));
        Assert.NotEqual(Visit(Locations.Slums), Visit(Locations.Slums));

        List<Vector3> Visit(Locations district)
        {
            game.Enter(district).Step(2);
            var obstacles = Physics.ObstaclesIn(default, new Vector2(200)).ConvertAll(obstacle => obstacle.Center);
            game.ReturnToMap();
            // Sorted by position, so two visits are compared by where things stand and not by the
            // order in which they were made.
            return [.. obstacles.OrderBy(center => (center.X, center.Z))];
        }
    }

    [Fact]
    public void The_bounds_cover_the_cells_with_a_quarter_to_spare()
    {
        var bounds = new BoxCollider(default);

        new LevelBoundsGenerator(bounds, new Vector3(0, 20, 0))
            .SetBounds(new CityModel(10, 6, new Vector2(4), (_, _) => CityCellType.Park));

        // Ten by six cells of 4 measure 40 by 24, and a quarter cell on either side adds 2 to
        // both. The centre fits cells centred on multiples of 4: from 0 to 36 the middle is 18,
        // from 0 to 20 it is 10.
        Assert.Equal((new Vector3(42, 20, 26), new Vector3(18, 10, 10)), (bounds.Size, bounds.Center));
    }
}
