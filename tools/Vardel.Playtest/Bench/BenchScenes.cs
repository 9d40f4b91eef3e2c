/*
 * Brings a game into each state whose cost is to be measured. A method marked [Bench] only drives
 * the game there; SceneSample plays the scenario and then samples frames from wherever it ended,
 * so the last call decides what is measured.
 */
namespace Vardel.Playtest;

/// <summary>Every scene at its busiest, and the heaviest screens, in the order in which a new player meets them.</summary>
internal static class BenchScenes
{
    [Bench]
    public static void Creation(TestGame game) => game.ReachCreation();

    [Bench]
    public static void Tutorial(TestGame game) => game.ReachTutorial().WaitForTutorialFight().Wait(2);

    [Bench]
    public static void Map(TestGame game) => game.OnMap();

    [Bench]
    public static void Phone(TestGame game) => game.OnMap().Key(Key.Tab).Settle();

    [Bench]
    public static void Pub(TestGame game) => game.Inside(Locations.Pub);

    [Bench]
    public static void Home(TestGame game) => game.Inside(Locations.Home);

    [Bench]
    public static void Centre(TestGame game) => StandInTheMiddle(game.InDistrict(Locations.City));

    /// <summary>
    /// FirstSceneBench also runs this one by name, in a process of its own.
    /// </summary>
    [Bench]
    public static void Slums(TestGame game) => StandInTheMiddle(game.InDistrict(Locations.Slums));

    /// <summary>A window with a second camera, over a dimmed street.</summary>
    [Bench]
    public static void Bag(TestGame game) => game.InDistrict(Locations.City).Key(Key.I).Settle();

    [Bench]
    public static void Stadium(TestGame game) => StadiumShots.WithGear(game).KickOff().Wait(4).Key(Key.Digit1).Wait(2);

    /// <summary>
    /// The fight goes on while 20 or more rivals are left and stops at 19 or fewer.
    /// </summary>
    [Bench]
    public static void Forest(TestGame game) =>
        game.InPhase(CoreLoopPhaseEnum.Fight).FightInForest(until: () => game.Brawl.Rivals.Left < 20);

    [Bench]
    public static void Arena(TestGame game) => ArenaShots.ThreeASide(game);

    /// <summary>
    /// Needs a district already loaded, since the middle is read from the model of the scene's
    /// CityBuilder. The target lies 4 units from it towards negative Z.
    /// </summary>
    private static void StandInTheMiddle(TestGame game) =>
        game.WalkTo(game.InScene<CityBuilder>().Model!.Middle - (Vector3.UnitZ * 4), within: 2, fightsBack: false);
}
