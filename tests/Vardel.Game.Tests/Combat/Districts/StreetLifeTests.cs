/*
 * Checks the peaceful side of the districts: walkers, employers, doors, traders and weather. Tests
 * enter a district through TestGame and, where fighters would get in the way, pass it through Calm
 * before talking or walking. Open places are recognised by the visible Place screen and by
 * Time.Scale, which is 0 while one is open and 1 again after leaving.
 */
namespace Vardel.Tests;

public sealed class StreetLifeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Locations.City)]
    [InlineData(Locations.Slums)]
    public void Walkers_keep_walking_and_nobody_troubles_a_hero_at_the_bus_stop(Locations district)
    {
        game.InDistrict(district).Wait(60);
        var walkers = Scenes.FindAll<Citizen>().FindAll(citizen => citizen.FindSibling<BotPath>() is not null);
        var resting = walkers.ToDictionary(walker => walker, walker => walker.Transform.Position);
        // Checked at each step rather than once at the end, so a walker who goes out and comes
        // back still counts as having moved. Whoever remains in the list has stood still.
        game.Stepped.Add(() => walkers.RemoveAll(walker => Ground.Distance(walker.Transform.Position, resting[walker]) > 3));

        game.Wait(20);

        // Turned into text so that a failure names the idle walkers and where they stand.
        Assert.Empty(walkers.Select(walker => $"{walker.GameObject} at {walker.Transform.Position}"));
        Assert.Equal(1, game.Hero().Health!.Rate);
    }

    [Theory]
    [InlineData(Locations.City)]
    [InlineData(Locations.Slums)]
    public void A_new_hero_who_picks_no_fight_runs_from_end_to_end_in_half_a_minute(Locations district)
    {
        var (hero, start) = (game.InDistrict(district).Hero(), Time.Now);
        var farEnd = Scenes.FindAll<ExitPoint>().MaxBy(exit => exit.Transform.Position.X)!.Transform.Position;

        game.WalkTo(farEnd, within: 3, fightsBack: false);

        Assert.InRange(hero.Health!.Rate, 0.5f, 1);
        Assert.InRange(Time.Now - start, 20, 40);
    }

    [Fact]
    public void The_days_employer_gives_paid_work_during_which_the_hero_is_safe()
    {
        Calm(game.InDistrict(Locations.City)).WaitForServer(() => Scenes.FindAll<CharacterEmployer>().Count == 2);
        // Single fails unless exactly one employer has today's weekday, which is taken in UTC.
        var today = CitizenCatalogue.Employers.Single(config => config.Job!.Day == Time.UtcNow.DayOfWeek);
        var money = Wallet.Money.Value;

        game.TalkTo(Scenes.FindAll<Citizen>().Single(citizen => citizen.GameObject.Name == today.Id)).Press("Yes");
        var at = game.Hero().Transform.Position;
        // The bandit arrives once the work has begun, and the ten seconds below give him time to
        // attack before the job's time is skipped.
        game.Summon("bandit-punk", at.X, at.Z - 5);
        game.Wait(10).Skip(TimeSpan.FromMinutes(5)).Step(2);

        Assert.Equal(1, game.Hero().Health!.Rate);
        game.Press("Complete").Settle();
        Assert.True(Wallet.Money.Value > money);
        Assert.Equal(1, Time.Scale);
    }

    // Without the server's word on the day, the street still has its work, from two employers picked by chance.
    [Fact]
    public void Employers_come_out_though_the_answer_that_tells_the_day_is_lost()
    {
        using var late = new LateNetwork("/api/time");
        using var player = new TestGame(late.Options);
        player.OnMap();

        // Set only after the map is reached, so that the held answer is one asked for on the way
        // into the district.
        late.IsHolding = true;
        player.InDistrict(Locations.City).Wait(1);
        late.Release(isLost: true);
        player.Wait(1);

        Assert.Equal(2, Scenes.FindAll<CharacterEmployer>().Count);
    }

    [Fact]
    public void A_townsperson_stops_for_a_word()
    {
        Calm(game.InDistrict(Locations.City));
        // Picks someone who walks, as standing still would otherwise prove nothing. The first one
        // found has to be the granny whose title is checked below.
        var granny = Scenes.FindAll<Citizen>().First(citizen => citizen.FindSibling<BotPath>() is not null);

        game.TalkTo(granny).Wait(0.5f);

        Assert.True(game.Sees(CitizenCatalogue.Get("granny").Title));
        Assert.Equal(default, granny.Controller.CurrentMovement);
    }

    [Fact]
    public void A_door_opens_its_place_each_time_it_is_walked_into()
    {
        Calm(game.InDistrict(Locations.City)).EnterDoor(Locations.Cafe).Do(Activities.work_cafe);
        Assert.Equal(0, Time.Scale);

        // The hero is still at the door after leaving, and a second there must not open the place
        // again.
        game.Leave().Wait(1);
        Assert.False(game.IsVisible("Place"));

        // Stepping back for a second takes him off the door, so that he can walk into it anew.
        game.Hold(1, Key.S).EnterDoor(Locations.Cafe).ReturnToMap();
    }

    [Fact]
    public void A_street_trader_of_the_slums_opens_a_place()
    {
        Calm(game.InDistrict(Locations.Slums)).WalkTo(Scenes.Find<LocationPoint>()!.Transform.Position).Wait(1);
        Assert.Equal((true, 0), (game.IsVisible("Place"), Time.Scale));

        game.Leave().Wait(1);
        Assert.Equal((false, 1), (game.IsVisible("Place"), Time.Scale));
    }

    [Theory]
    [InlineData(-1, new[] { false, false })]
    [InlineData(99, new[] { true, false })]
    public void Weather_comes_by_its_chance_and_never_as_the_spare(int chance, bool[] expected)
    {
        // Both start inactive, so any that is active later was switched on by the switcher. The
        // last one is the spare and stays off in both rows.
        GameObject[] effects = [new GameObject("Rain").Inactive(), new GameObject("Spare").Inactive()];

        new GameObject("Sky").Add(new WeatherSwitcher(effects) { WeatherChance = chance });
        game.Step(2);

        Assert.Equal(expected, effects.Select(effect => effect.IsActive));
    }

    /// <summary>
    /// Removes the fighters present at the moment of the call, so the district has to be entered
    /// first.
    /// </summary>
    private static TestGame Calm(TestGame game)
    {
        Scenes.FindAll<CharacterEx>().ForEach(fighter => fighter.GameObject.Destroy());
        return game;
    }
}
