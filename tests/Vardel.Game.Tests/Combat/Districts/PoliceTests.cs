/*
 * Plays out the city police's answer to violence in a running game: threat counted by blows,
 * arrest, pursuit between visits, and where a fallen hero wakes. xUnit builds a new instance for
 * each test, so each one starts with its own TestGame already in the city. Blows are either fought
 * out or posted on the event bus by Offend, and the police are then read back from the scene.
 */
namespace Vardel.Tests;

public sealed class PoliceTests : IDisposable
{
    private readonly TestGame game = new TestGame().InDistrict(Locations.City);

    /// <summary>
    /// Looked up at each read, since leaving and re-entering the district replaces the scene that
    /// holds it. Reading it outside a district fails.
    /// </summary>
    private static DistrictPolice Police => Scenes.Find<DistrictPolice>()!;

    private static int Full => (int)Police.MaxThreatValue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_threat_of_blows_mobilizes_the_police_who_come_and_take_the_hero_to_the_station()
    {
        List<float> rates = [];
        // Has to be subscribed before the first blow, or the list would lack the opening rates.
        EventBus.Of<PoliceEvent>().Add(threat => rates.Add(threat.ThreatRate));
        Assert.False(game.IsVisible("Threat"));
        var at = game.Hero().Transform.Position;
        var dummy = game.Summon("bandit-boss", at.X + 2, at.Z, level: 30, passive: true);

        game.Beat(dummy, until: () => Police.Mobilization);

        // With a Full of 4 this expects 0.25, 0.5, 0.75 and 1: one event per blow, no gaps, and
        // none once the threat is full.
        Assert.Equal(Enumerable.Range(1, Full).Select(blows => blows / (float)Full), rates);
        Assert.True(game.IsVisible("Threat"));
        game.WaitForArrest().WakeUp();
        Assert.Equal(Locations.Policy, MapManager_Master.Required.ActiveLocation);
    }

    [Fact]
    public void A_pursuit_resumes_on_the_next_visit_until_its_countdown_ends()
    {
        // Integer division, so the 0.5 below holds only while Full is even: 5 would give 2 blows
        // and a rate of 0.4.
        Offend(game.Hero(), blows: Full / 2);

        // The restart makes the threat come back from the save rather than from memory.
        game.ReturnToMap().Restart().Resume().Enter(Locations.City).Step(2);
        Assert.Equal(0.5f, Police.HeroThreatRate);

        game.ReturnToMap().Skip(TimeSpan.FromMinutes(3)).Enter(Locations.City).Step(2);
        Assert.Equal(0, Police.HeroThreatRate);
    }

    [Fact]
    public void A_district_left_mobilized_is_refused_for_nothing_until_the_hero_has_been_anywhere_else()
    {
        Offend(game.Hero(), blows: Full + 2);
        game.WaitForArrest().WakeUp();
        // Read after waking, so that only the refused trip can alter it.
        var points = ActivityPool.Points.Value;

        game.Press(game.Find<Landmark>($"{Locations.City}")).Settle();

        Assert.True(game.Sees(TextLibrary.GetTerm("DistrictLockedText")));
        Assert.False(game.IsVisible("Yes") || game.IsVisible("Start"));
        Assert.Equal((points, Locations.Policy), (ActivityPool.Points.Value, MapManager_Master.Required.ActiveLocation));

        // A stroll next door shakes the police off as well as a ride across town.
        var (stroll, trip) = Scenes.FindAll<MapPoint_Master>()
            .Where(slot => slot.Location is not (Locations.None or Locations.City or Locations.Slums or Locations.Policy))
            .Select(slot => (slot.Location, slot.Sibling<MapPoint_Action>().Trip)).MinBy(place => place.Trip.Duration);
        // A zero duration proves that the nearest remaining place is next door, which is the case
        // the stroll is about.
        Assert.Equal(0, trip.Duration);
        game.Press("Ok").Enter(stroll).Enter(Locations.City).Step(2);
        Assert.Equal(0, Police.HeroThreatRate);
    }

    [Fact]
    public void A_blow_that_throws_the_hero_into_the_exit_does_not_take_him_out_but_his_own_steps_do()
    {
        var (hero, exits) = (game.Hero(), Scenes.FindAll<ExitPoint>().Select(point => point.Transform.Position));
        var (start, exit) = (hero.Transform.Position, exits.MinBy(point => Ground.Distance(point, hero.Transform.Position)));

        // An officer's blow, strong enough to carry him to the middle of the ring.
        hero.Controller.Impact(exit - start, force: Ground.Distance(exit, start) * CharacterController.ImpactFalloff);
        game.Wait(2);
        // Shows that the throw did reach the ring; without it, staying in the scene would prove
        // nothing.
        Assert.True(Ground.Distance(exit, hero.Transform.Position) < 0.5f);

        // He has to leave the ring first, so that the last walk enters it on his own feet.
        game.WalkTo(start, fightsBack: false).Wait(1);
        Assert.Equal(ScenesEnum.Main, ProjectConstants.ActiveScene);
        game.WalkTo(exit, fightsBack: false).WaitForScene(ScenesEnum.Map);
    }

    [Fact]
    public void Anybody_but_an_officer_is_wanted_from_his_first_blow_until_he_falls()
    {
        var (bandit, officer) = (game.Summon("bandit-punk", 60, 10, passive: true), (CharacterEx)Police.Officers[0]);

        Offend(bandit, blows: 1);
        Offend(officer, blows: 1);

        // The zero shows that blows struck by others add nothing to the hero's own threat.
        Assert.Equal(
            (true, false, 0), (Police.IsWanted(bandit.Transform), Police.IsWanted(officer.Transform), Police.HeroThreatRate));
        bandit.Health!.Kill();
        Assert.False(Police.IsWanted(bandit.Transform));
    }

    [Fact]
    public void A_fallen_officer_is_replaced_at_once_and_out_of_sight()
    {
        var fallen = (CharacterEx)Police.Officers[0];

        fallen.Health!.Kill();
        game.Step(2);

        // The fallen man is left out of the count, so the full number is made up of living
        // officers. The last in the list is then taken as the newcomer.
        Assert.Equal(DistrictPolice.MaxCount, Police.Officers.Except([fallen]).Count());
        Assert.True(Ground.Distance(((CharacterEx)Police.Officers[^1]).Transform.Position, game.Hero().Transform.Position) > 25);
    }

    [Fact]
    public void A_hero_whom_a_bandit_beats_wakes_in_hospital_and_is_revived_by_the_next_district()
    {
        game.Hero().Health!.Damage(1000, game.Summon("bandit-punk", 60, 10, passive: true).GameObject, 0);

        Assert.False(game.Wait(1.5f).IsVisible(nameof(DeathScreen)));
        game.WakeUp();
        Assert.Equal(Locations.Hospital, MapManager_Master.Required.ActiveLocation);

        // Emptied outside a fight, so that entering the district is what has to revive him.
        HeroStats.Health.SetRate(0);
        game.Enter(Locations.Slums).Step(2);
        Assert.Equal((1, false), (game.Hero().Health!.Rate, game.Hero().IsDead));
    }

    [Theory]
    [InlineData(false, false, Locations.Hospital)]
    [InlineData(false, true, Locations.Hospital)]
    [InlineData(true, false, Locations.Policy)]
    [InlineData(true, true, Locations.Policy)]
    public void A_fallen_hero_wakes_where_his_end_screen_says_though_the_game_is_closed_before_its_button(
        bool arrested, bool killed, Locations wakesAt)
    {
        if (arrested)
        {
            game.Hero().Arrest();
        }

        // An arrested hero takes the deadly blow too, and the last two rows show that the arrest
        // still decides where he wakes.
        game.Hero().Health!.Damage(1000, game.Summon("bandit-punk", 60, 10, passive: true).GameObject, 0);
        // Half the delay leaves the end screen still to come, so no button can have been pressed.
        game.Wait(EndScreenCue.DeathScreenDelay / 2);

        (killed ? game.Kill() : game.Restart()).WaitForScene(ScenesEnum.Map);
        Assert.Equal(wakesAt, MapManager_Master.Required.ActiveLocation);
    }

    /// <summary>
    /// Posts the event of a blow without hurting anybody: the health figures agree with each other
    /// (2 - 1 = 1) but belong to no victim. Only listeners on the bus react, which makes the number
    /// of blows exact.
    /// </summary>
    private static void Offend(Character offender, int blows)
    {
        for (var i = 0; i < blows; i++)
        {
            EventBus.Post(new DamageTakenEvent(null, offender.GameObject, CurrentHealth: 1, Damage: 1, PreviousHealth: 2));
        }
    }
}
