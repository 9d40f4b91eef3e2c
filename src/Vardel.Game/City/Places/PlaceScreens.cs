/*
 * Opens the screen of a place on the map and puts it together from a room picture, a side panel
 * and the cards that ActionCards makes. Open starts the spawn, which runs Build through the
 * template of ReferenceOf. Build hangs everything on one object around a Location_Master hub, and
 * ActionsOf picks the cards by the hub's location. Only when the object is ready does Open raise
 * the hub's show event, and leaving goes through the same hub, whose hide event makes
 * Location_Behavior fade the screen out and destroy it.
 */
using static Vardel.ActionCards;

namespace Vardel;

/// <summary>The screens of the ten places: an interior and a panel of what can be done there.</summary>
public static class PlaceScreens
{
    /// <summary>In front of a district's HUD, and behind the city's HUD and every window.</summary>
    public const int Order = CanvasOrder.Hud + 10;

    public const float PanelWidth = 392;

    /// <summary>Opens a place's screen over the scene, in the next frame. Game time stands still until it is left.</summary>
    public static void Open(Locations location)
    {
        var game = GameManager_Master.Required;
        game.CallEventShowLoadingScreen();
        // The show event is raised in the callback because Location_Behavior, which listens for
        // it, exists only once Build has run. It fades the screen from 0 to 1 in half a second and
        // stops game time when that fade ends, so the scene still runs until then.
        AssetSpawnManager.Required.SpawnReference(
            ReferenceOf(location), null, screen => screen.Get<Location_Master>().CallEventShowLocation());

        // Apart from the spawn, so that the overlay goes even if the screen cannot be made.
        game.After(Wait.NextFrame, game.CallEventHideLoadingScreen);
    }

    /// <summary>
    /// The key comes from the enum's name, as "places/Pub" for Pub. Nothing is built here, since
    /// the lambdas put Build off until the template is used.
    /// </summary>
    public static AssetReference ReferenceOf(Locations location) =>
        new($"places/{location}", () => new Template($"{location} screen", screen => Build(screen, location)));

    /// <summary>A panel at the right of a place, between the balances and the buttons.</summary>
    public static Widget SidePanel(Label title, Button close, Widget content) =>
        Ui.Panel(Ui.Row(title.Lines(1).Grow(), close).Padding(16, 10, 12, 10), Ui.Scarf(4), content.Margin(12))
            .Padding(0).Gap(0).Width(PanelWidth).Margin(16, 72, 16, 104).At(Anchor.TopRight);

    private static void Build(GameObject screen, Locations location)
    {
        // The hub comes first: the leave button and the cards are bound to it, and the components
        // added further down look it up as their sibling.
        var (hub, place) = (screen.Add(new Location_Master(location)), MapSettings.Find().GetLocationSettings(location));
        var room = WidePicture.Of(place.Interior);
        var leave = Ui.Button(GetTerm("LeavePlace"), hub.CallEventHideLocation).Small().Hint("Esc").Named("Leave");
        // Still empty here. The same column goes to the scroll, above the fixed cards, and to
        // Location_Quests, so it must stay one object.
        var questButtons = Ui.Column();
        var actions = Ui.Scroll([questButtons, .. ActionsOf(hub)]).Named("Actions");
        var panel = SidePanel(Ui.Heading(GetTerm($"Place{location}")), leave, actions);
        // Escape and the leave button raise the same hide event, so both ways out fade alike, and
        // a second press during the fade does nothing because Location_Behavior lets only the
        // first through.
        var canvas = screen.AddChild(Ui.Canvas("Place", Order, room, panel));
        (canvas.IsModal, canvas.OnEscape) = (true, hub.CallEventHideLocation);
        screen.With(new Location_Behavior(canvas), new Location_Quests(questButtons));
        // Places without an arm get nothing extra, unlike in ActionsOf, where a place without one
        // throws.
        switch (location)
        {
            case Locations.Home:
                HomeScreen.Furnish(hub, room, panel, actions.Content);
                break;
            case Locations.Pub:
                screen.Add(new EnemyScarfs());
                break;
            case Locations.Stadium:
                room.With(new StadiumBoard());
                break;
        }

        // The map has this HUD already; a district has only its own, which the place covers.
        if (ProjectConstants.ActiveScene != ScenesEnum.Map)
        {
            screen.AddChild(new CityHud());
        }
    }

    /// <summary>
    /// The order of each array is the order of the cards in the panel. A new place needs an arm
    /// here, or Build fails with the exception before its canvas is made.
    /// </summary>
    private static Widget[] ActionsOf(Location_Master hub)
    {
        // Read once while the screen is built, so the cards keep these prices as long as it is
        // open. They are for show: Phase puts the amount on the card and hides it at 0, as for the
        // pub's card, which passes none.
        var (services, prices) = (LocationServiceHeroStat.All, GameManager_Master.Required.ActiveCoreLoopSettings.PreparePhase);
        return hub.Location switch
        {
            Locations.Home => [Activity(Activities.Hero_sleep, moneyPrice: 0)],
            Locations.Hotel => [Activity(new StartActivityButtonHotel()), Activity(Activities.sleep_free)],
            Locations.Cafe =>
            [
                Activity(Activities.stat_eat_borsh), Service(services.Lunch), Store("cafe", "items/cheburek"),
                Activity(Activities.work_cafe),
            ],
            Locations.Gym =>
            [
                Activity(Activities.stat_strength), Activity(Activities.stat_enduarance), Activity(Activities.stat_agility),
                Store("gym", "items/bat"), Activity(Activities.work_gym),
            ],
            Locations.Pub =>
            [
                Phase(CoreLoopPhaseEnum.UsualLife, hub, "stats/prepare", "PhaseGather"),
                Activity(Activities.stat_drink_at_pub), Service(services.Party), Store("pub", "items/beer"),
                Activity(Activities.work_pub),
            ],
            Locations.Shop => [Store("shop", "tasks/buy"), Activity(Activities.work_shop), Activity(Activities.work_mall)],
            Locations.Stadium =>
            [
                Phase(CoreLoopPhaseEnum.Prepare, hub, "tasks/ticket", "PhaseTicket", prices.TicketPrice),
                Store("stadium", "items/scarf"),
                ClubMoneyUI.Create().Surface(Theme.CardSurface).Width(null),
            ],
            Locations.Station =>
            [
                Phase(CoreLoopPhaseEnum.UsualLife, hub, "places/station", "PhaseTrain", prices.TrainTicketPrice),
                Store("station", "items/shawarma"), Activity(Activities.work_sklad), Activity(Activities.sleep_free),
            ],
            Locations.Policy =>
            [
                Activity(new StartActivityButton(Activities.work_auto) { DialogTerms = ("PoliceWork", "PoliceWorkText") }),
                Activity(Activities.sleep_free),
            ],
            Locations.Hospital =>
                [Service(services.Treatment), Store("pharmacy", "items/first-aid"), Activity(Activities.sleep_free)],
            _ => throw new ArgumentException($"{hub.Location} has no screen."),
        };
    }
}
