/*
 * Walks through the map and the city's places, shooting each window on the way. The methods do not
 * depend on each other: each first puts the game in a phase or inside a place with InPhase or
 * Inside, then presses its way from window to window. Within a method the order matters, since
 * each press needs the window that the one before it opened.
 */
namespace Vardel.Playtest;

/// <summary>The map, its places and the windows of city life.</summary>
public static class CityShots
{
    [Shots]
    public static void Map(TestGame game)
    {
        game.InPhase(CoreLoopPhaseEnum.None).WaitUntil(() => game.IsVisible("Ok")).Shoot("new-match").Press("Ok").Wait(1)
            .Shoot("map");
        // Landmarks without a trip give a null duration, which MaxBy ranks below any real one, so
        // the longest trip wins.
        var farthest = game.InSight<Landmark>().MaxBy(landmark => landmark.Find<MapPoint_Action>()?.Trip.Duration)!;
        game.Press(farthest).Shoot("trip-question").Press("Yes").Shoot("trip-info").Press("Start").Shoot("trip-result");
        game.Press("Complete").InPhase(CoreLoopPhaseEnum.Prepare, away: true).Hover("Hotel").Wait(1).Shoot("map-away");
    }

    [Shots]
    public static void Places(TestGame game)
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        Locations[] places = [Locations.Cafe, Locations.Gym, Locations.Pub, Locations.Shop, Locations.Policy, Locations.Hospital];
        foreach (var place in places)
        {
            // The whole shot name is lowercased, so Cafe is stored as "place-cafe".
            game.Enter(place).Shoot($"place-{place}".ToLowerInvariant());
        }

        // A new start in an away game, because the train, the hotel and the stadium visit that
        // follow belong to one continuous trip.
        game.InPhase(CoreLoopPhaseEnum.UsualLife, away: true).Enter(Locations.Station).Shoot("place-station");
        game.Press("PhaseTrain").Shoot("train").Press("Yes").Press("Ok");
        game.Enter(Locations.Hotel).Shoot("place-hotel").Enter(Locations.Stadium).Shoot("place-stadium");
    }

    [Shots]
    public static void ClubFund(TestGame game) =>
        game.Inside(Locations.Stadium, money: 2000).PressRapidly("Deposit", times: 3).Shoot("club-fund-question");

    [Shots]
    public static void Home(TestGame game)
    {
        game.Inside(Locations.Home, money: 20_000).Shoot("place-home").Press("Divan").Press("Preview cosy")
            .Shoot("furniture-shop").Press("Close");
        // GetValues sorts by value, so Skip(1) leaves out the lowest member; the names of the
        // others double as the names of the controls to press.
        foreach (var place in Enum.GetValues<HousePeace>().Skip(1))
        {
            game.Press($"{place}").Press("Buy loft").Press("Yes").Press("Close");
        }

        game.Shoot("place-home-furnished");
    }

    [Shots]
    public static void ActivitiesAndTasks(TestGame game)
    {
        game.Inside(Locations.Gym).Press("stat_strength").Shoot("activity-info").Press("Start").Wait(1).Shoot("activity-result");
        game.Press("Complete").Do(Activities.work_gym).Do(Activities.work_gym).Do(Activities.work_gym);
        game.Press("Buy activity").Shoot("buy-activity-points");
        // Skips the restore duration once for each point the pool can hold, long enough to refill
        // it even from zero while the purchase window stays open.
        game.Skip(TimeSpan.FromSeconds(ActivityPool.Rules.RestoreDurationInSeconds * ActivityPool.Rules.MaxActivityPoints)).Wait(1)
            .Shoot("buy-activity-points-full").Press("Ok");
        game.OpenApp(PhoneApps.TicketOffice).Shoot("daily-tasks");
    }
}
