/*
 * Opens the map in a simulated game, travels between its landmarks and uses the screens of the
 * places reached. A test usually enters the usual phase, picks a landmark by its properties
 * instead of a fixed name, since the layout belongs to the city, and then presses the same buttons
 * as a player. Results are read from the open place screens, the activity points, the wallet and
 * the time scale, which a place stops while it is open.
 */
namespace Vardel.Tests;

/// <summary>The map, the trips across it and the screens they end in.</summary>
public sealed class MapTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Read from the running map at each use, so after a restart it gives the layout that was
    /// loaded then.
    /// </summary>
    private static MapLayout Layout => MapManager_Master.Required.Sibling<MapManager_Points>().MapPoints;

    /// <summary>
    /// A trip with a duration above 0 is one that has to be waited for. The landmark is looked up
    /// at each use and needs the map in sight, so tests note its location before they leave.
    /// </summary>
    private Landmark FarPlace => game.InSight<Landmark>().First(landmark =>
        landmark.Find<MapPoint_Action>() is { Trip.Duration: > 0 } && landmark.Name is not ("City" or "Slums"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pointer_that_already_rests_on_a_landmark_as_the_map_opens_gets_that_places_help()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife).Hover("Station");
        var help = game.Texts.ToList();

        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.Wait(1).WaitForScene(ScenesEnum.Map).Step(2);

        // The first set may hold more than the second, so the test asks only that each text of the
        // help is shown again.
        Assert.Subset(game.Texts.ToHashSet(), help.ToHashSet());
    }

    [Fact]
    public void A_place_that_is_being_left_takes_no_more_orders()
    {
        game.Inside(Locations.Pub).Press("Leave");

        // The place is still seen while it closes, yet its button must already be dead.
        Assert.Equal((true, false), (game.IsVisible("Place"), game.CanPress("PhaseGather")));
    }

    [Fact]
    public void A_city_keeps_its_layout_unless_the_saved_one_does_not_fit()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        var first = Layout;
        game.Restart().Resume();
        Assert.Equal(first, Layout);

        // One place in slot 99 cannot be the city's layout, so the load has to turn it down.
        var misfit = new MapLayout { [99] = Locations.Pub };
        SaveManager.SaveData($"map_points{PlayerInfo.Find().HomeCityId}.sav", new SavedValues { ["mapPoints"] = misfit });
        game.Restart().Resume();
        // Sorting leaves the slots out of the comparison: a layout dealt anew may move the places
        // but must hold the same ones.
        Assert.Equal(first.Values.Order(), Layout.Values.Order());
    }

    [Fact]
    public void A_trip_that_was_cancelled_first_costs_once_and_opens_one_screen()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        var (place, cost) = (FarPlace.Get<MapPoint_Master>().Location, FarPlace.Get<MapPoint_Action>().Trip.Cost);

        game.Press(FarPlace).Press("Yes").Press("Cancel").Enter(place);

        Assert.Equal(place, Assert.Single(Scenes.FindAll<Location_Master>()).Location);
        // A charge for the cancelled trip as well would make this twice the cost.
        Assert.Equal(cost, ActivityManager_Master.Required.ActivityPointsSpend);
        Assert.False(game.IsVisible("LoadingOverlay"));
    }

    // Under a minute away a place is reached on foot, which costs nothing, so no want of points can stop the walk, however
    // far it is across the map.
    [Fact]
    public void A_walk_that_costs_nothing_is_not_refused_to_a_hero_out_of_points()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        var (map, here) = (MapManager_Master.Required, game.Find<Landmark>($"{MapManager_Master.Required.ActiveLocation}"));
        // The walk must be short enough to be free, yet long enough that its distance alone would
        // cost a point. A distance of 30 at 0.05 points gives 1.5, cut to 1, and passes; a
        // distance of 10 gives 0 and would prove nothing.
        var walk = game.InSight<Landmark>().Select(landmark => landmark.Get<MapPoint_Master>()).First(slot =>
            Vector2.Distance(slot.Position, here.Get<MapPoint_Master>().Position) is var distance
            && distance < map.MapSettings.MoveSpeed && (int)(distance * map.MapSettings.ActivityPointsByDistance) > 0
            && slot.Location is not (Locations.City or Locations.Slums));
        ActivityPool.Points.Value = 0;

        game.Press(game.Find<Landmark>($"{walk.Location}")).Press("Yes").WaitUntil(() => game.IsVisible("Place"));

        Assert.Equal(walk.Location, Assert.Single(Scenes.FindAll<Location_Master>()).Location);
        Assert.Equal(0, walk.Sibling<MapPoint_Action>().Trip.Cost);
    }

    [Fact]
    public void A_paid_trip_still_arrives_after_a_restart()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        var place = FarPlace.Get<MapPoint_Master>().Location;

        // The restart falls between the paid start and the arrival, so the trip has to be restored
        // from the save.
        game.Press(FarPlace).Press("Yes").Press("Start").Restart().Resume().Press("Complete").Wait(1);

        Assert.Equal(place, Assert.Single(Scenes.FindAll<Location_Master>()).Location);
    }

    [Fact]
    public void A_mobilized_district_is_closed_until_the_hero_goes_elsewhere()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife, at: Locations.City);
        MapSettings.Find().MainCooldownPolice.Apply(10, mobilization: true);

        game.Restart().Resume().TravelTo(Locations.City).Settle();
        Assert.True(game.Sees(TextLibrary.GetTerm("DistrictLockedText")));

        // Arriving at another place is what lifts the lock; the restart above had to leave it
        // standing.
        game.Press("Ok").Enter(FarPlace.Get<MapPoint_Master>().Location);
        Assert.False(MapSettings.Find().MainCooldownPolice.DistrictLocked);
    }

    [Fact]
    public void Leaving_a_place_while_it_fades_in_does_not_stop_time()
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife).TravelTo(Locations.Home).WaitUntil(() => game.IsVisible("Place"));

        // The place is visible from the start of its fade, so Escape comes in the middle of it.
        // Twice the duration leaves room for both showing and hiding to end.
        game.Key(Key.Escape).Wait(2 * Location_Behavior.ShowHideDuration);

        Assert.Equal(1, Time.Scale);
        Assert.Empty(Scenes.FindAll<Location_Master>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_store_the_bag_and_the_phone_work_while_a_place_has_time_stopped(bool overTheMap)
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        if (!overTheMap)
        {
            game.InBareScene();
        }

        PlaceScreens.Open(Locations.Shop);
        // Without this wait the windows could be tried while time still runs, and the test would
        // show nothing.
        game.WaitUntil(() => Time.Scale == 0);

        (string, string)[] windows = [("Store", "StoreScreen"), ("Inventory", "InventoryScreen"), ("Phone", "App News")];
        foreach (var (button, window) in windows)
        {
            Assert.True(game.Press(button).Settle().IsVisible(window));
            Assert.False(game.Key(Key.Escape).Settle().IsVisible(window));
        }

        game.Leave();
        // The city's display returns only where there was a map beneath the place.
        Assert.Equal((1, overTheMap), (Time.Scale, game.IsVisible("CityHud")));
    }

    [Fact]
    public void The_hospital_treats_only_the_hurt_who_can_still_pay()
    {
        var price = LocationServiceHeroStat.All.Treatment.Price;
        // At full health the treatment is answered with a message and takes no money, so the whole
        // price is still there below.
        game.Inside(Locations.Hospital, money: price).Press("Treatment").Press("Ok");
        HeroStats.Health.Change(-1);

        game.Press("Treatment");
        // The money falls one short while the question is open, so the price has to be checked
        // again when the answer is given.
        Wallet.Money.Value--;
        game.Press("Yes").Press("Ok");
        Assert.True(HeroStats.Health.Rate < 1);

        Wallet.Money.Value++;
        game.Press("Treatment").Press("Yes");
        // Exactly the price is enough: it leaves 0 money and full health.
        Assert.Equal((1, 0), (HeroStats.Health.Rate, Wallet.Money.Value));
    }

    [Fact]
    public void A_bought_sofa_is_still_owned_after_a_restart_and_one_only_tried_is_not_kept()
    {
        game.Inside(Locations.Home, money: 500).Press("Divan").Press("Buy cosy").Press("Yes").Press("Preview loft")
            .Press("Close");
        // Closing the preview must bring back the sofa that was bought, not the one last looked
        // at.
        Assert.Equal("furniture/divan-2", game.Find<InteriorObject>("Divan in the room").Image.Sprite?.Name);

        game.Kill().Resume().Enter(Locations.Home).Press("Divan").Settle();

        Assert.Equal("furniture/divan-2", game.Find<InteriorObject>("Divan in the room").Image.Sprite?.Name);
        // An owned sofa has no buy button, while the one only tried is still for sale.
        Assert.Equal((false, true), (game.IsVisible("Buy cosy"), game.IsVisible("Buy loft")));
    }
}
