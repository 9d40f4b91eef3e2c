/*
 * Plays the game by looking at it afresh before each move, with no plan kept from one move to the
 * next. PlayOneCycle works out which cycle has to end and repeats Move until HasFinished sees that
 * end on the map. Move first closes the windows, then chooses by scene, and on the map by phase,
 * so play can begin anywhere, even after a restart. The helpers return the game so that their
 * steps can be chained.
 */
namespace Vardel.Playtest;

/// <summary>A sensible player. From whatever the screen shows, he plays on through the match cycle.</summary>
public sealed class Supporter(TestGame game)
{
    private const int MostMovesInACycle = 60;
    private const int MostOpenWindows = 40;
    private const int LongWaitSeconds = 60;

    private static readonly Activities[] Training =
        [Activities.stat_strength, Activities.stat_enduarance, Activities.stat_agility];

    /// <summary>Whether he stands still in the forest, and so most likely loses.</summary>
    public bool IdlesInForest { get; set; }

    /// <summary>The forest fights that his side has won and lost.</summary>
    public (int Won, int Lost) Fights { get; private set; }

    /// <summary>Plays until he is back on the map after the next forest fight.</summary>
    public void PlayOneCycle()
    {
        // The static calls that follow are not told which game is meant, so this game's engine has
        // to be the current one first.
        game.Engine.MakeCurrent();
        var saved = CoreLoopSettings.LoadActive();
        // Before the first phase or in the last one, the cycle to finish is the next: cycle 3 in
        // LastPhase gives 4, while cycle 3 in Match gives 3. Without the added 1, a player on the
        // map in LastPhase would be done before making a move.
        var cycle = saved.ActiveCycle + (saved.ActivePhase is CoreLoopPhaseEnum.None or CoreLoopPhaseEnum.LastPhase ? 1 : 0);
        for (var move = 0; !HasFinished(cycle); move++)
        {
            // The bound turns a game that goes round in circles into a failure: 60 moves are made,
            // and needing another one throws.
            _ = move < MostMovesInACycle ? Move() : throw game.Failure($"Cycle {cycle} does not come to an end");
        }
    }

    /// <summary>
    /// The scene is tested first, so the game manager is asked for its settings only on the map. A
    /// later cycle counts as finished too, in case the game has already moved past LastPhase.
    /// </summary>
    private static bool HasFinished(int cycle) => ProjectConstants.ActiveScene == ScenesEnum.Map
        && GameManager_Master.Required.ActiveCoreLoopSettings is var now
        && (now.ActiveCycle > cycle || (now.ActiveCycle == cycle && now.ActivePhase == CoreLoopPhaseEnum.LastPhase));

    /// <summary>
    /// The order of the arms matters: Boot waits only if there is nothing to accept, and the second
    /// Prepare arm is reached only when the quests are completed. At the stadium the kick-off is
    /// skipped if its button is not showing, as when the match is already under way.
    /// </summary>
    private TestGame Move() => CloseWindows().Engine.QuitRequested ? game.Restart() : ProjectConstants.ActiveScene switch
    {
        ScenesEnum.Boot when game.CanPress("Accept") => game.Press("Accept"),
        ScenesEnum.Boot or ScenesEnum.LoadingScene => WaitForNextScene(),
        ScenesEnum.Customization => MakeHero(),
        ScenesEnum.Tutorial => PlayTutorial(),
        ScenesEnum.Main or ScenesEnum.Slums => game.ReturnToMap(),
        ScenesEnum.Stadium => (game.IsVisible("StadiumBegin") ? game.KickOff() : game).Cheer().Press("StadiumEnd button"),
        ScenesEnum.Forest => FightInForest(),
        ScenesEnum.Arena => LeaveArena(),
        _ => game.Cycle.ActivePhase switch
        {
            CoreLoopPhaseEnum.UsualLife => LiveAnOrdinaryDay().BeginPrepare(),
            CoreLoopPhaseEnum.Prepare when !game.Cycle.PrepareCompleted => game.DoQuests(),
            CoreLoopPhaseEnum.Prepare => GetReadyForTheMatch().BuyTicket(),
            _ => game.WaitForCycleStart(),
        },
    };

    // Esc closes whatever can be closed, and opens the settings once nothing is left.
    private TestGame CloseWindows()
    {
        // Looks again after every press, as closing one window may uncover another. It also stops
        // when the first modal view found has no OnEscape, and that view then stays open for the
        // caller to deal with.
        for (var presses = 0;
            game.Settle().InSight<View>().FirstOrDefault(view => view.IsModal) is { OnEscape: not null }; presses++)
        {
            _ = presses < MostOpenWindows ? game.Key(Key.Escape) : throw game.Failure("The windows will not close");
        }

        return game;
    }

    private TestGame WaitForNextScene()
    {
        // Remembered before the wait, which ends when the scene differs from it. A pressable
        // Accept ends it as well, because the scene will not change until Move has pressed it.
        var scene = ProjectConstants.ActiveScene;
        return game.WaitUntil(
            () => ProjectConstants.ActiveScene != scene || game.CanPress("Accept"), LongWaitSeconds, "the next scene");
    }

    private TestGame MakeHero()
    {
        // Whoever was here before may have left the form at any page.
        if (game.IsVisible("Club filter"))
        {
            game.Type("Club filter", "").Press($"Club {HeroSteps.DefaultClub}").Press("Confirm club");
        }

        return game.IsVisible("Start game") ? game.Press("Start game") : game.CreateHero();
    }

    private TestGame PlayTutorial()
    {
        game.WaitUntil(
            () => Array.Exists(["Tutorial keys", "Tutorial exit", "Continue"], game.IsVisible) || game.CanPress("Attack"),
            LongWaitSeconds);
        // Whether the hero is dead is read after the fight has been played, and decides which way
        // out is taken.
        return game.Fight().Hero().IsDead
            ? game.WaitUntil(() => game.IsVisible("Continue")).Press("Continue")
            : game.CollectLoot().LeaveTutorial();
    }

    private TestGame FightInForest()
    {
        _ = IdlesInForest ? game.StandInForest() : game.FightInForest();
        // Counted before leaving, while the hero of this fight can still be asked. The result goes
        // by his own death: from (2, 1) he goes to (2, 2) if dead, and to (3, 1) if not.
        Fights = game.Hero().IsDead ? (Fights.Won, Fights.Lost + 1) : (Fights.Won + 1, Fights.Lost);
        return game.LeaveForest(answersQuestionnaire: true);
    }

    /// <summary>
    /// Takes one step and returns; while the hero stays in the arena, the next Move comes back here
    /// and looks again.
    /// </summary>
    private TestGame LeaveArena() =>
        game.CanPress("To map") ? game.Press("To map") : game.Arena.Battle ? game.FightInArena() : game.Key(Key.Enter).Wait(5);

    private TestGame LiveAnOrdinaryDay()
    {
        LevelUp().Recover();
        // Where is lazy, so CanTrain is asked just before each activity and sees what the training
        // before it has changed.
        foreach (var activity in Training.Where(CanTrain))
        {
            var price = Settings.ActivityLibrary.GetActivity(activity)?.GetMoneyByLevel() ?? 0;
            // The ticket is included so that training does not eat up its money: at a price of 100
            // and a ticket of 150 he goes for 250.
            game.EarnUpTo(price + game.Cycle.PreparePhase.TicketPrice);
            (game.IsVisible($"{activity}") ? game : game.Enter(Locations.Gym)).Do(activity);
        }

        return game;

        // An activity that the library does not hold fails the pattern as well, and is passed
        // over.
        static bool CanTrain(Activities activity) =>
            Settings.ActivityLibrary.GetActivity(activity) is { ActivityRestrictions.IsRestricted: false };
    }

    private TestGame LevelUp()
    {
        while (HeroStats.Exp.CanLevelup)
        {
            // The level is read after the first press. An even one picks the wall and an odd one
            // the precise skill, so successive levels alternate between them.
            game.Press("Levelup").Press(HeroStats.Level.Value % 2 == 0 ? "Skill wall" : "Skill precise");
            _ = game.CanPress("Raise skill") ? game.Press("Raise skill") : game;
            CloseWindows();
        }

        return game;
    }

    private TestGame GetReadyForTheMatch()
    {
        LevelUp().Recover();
        var bag = PlayerInventory.Find();
        if (!bag.HasScarf)
        {
            // A scarf may lie in the bag without being worn; then it is only put on, and none is
            // bought.
            if (bag.GetItemIndex("scarf") < 0)
            {
                BuyScarf();
            }

            game.Press("Inventory").Press("Item scarf").Press("Equip");
        }

        // The ticket money comes last, since buying the scarf may have spent what he had.
        return CloseWindows().EarnUpTo(game.Cycle.PreparePhase.TicketPrice);
    }

    private void BuyScarf()
    {
        // No empty slot means no room for the scarf, so the first tradable item is sold until none
        // with its id is left. First throws if the bag holds nothing tradable.
        if (PlayerInventory.Find().MainInventory.Content.All(item => item is not null))
        {
            var junk = PlayerInventory.Find().MainInventory.Content.OfType<IInventoryItemTradable>().First().Item;
            game.Enter(Locations.Shop).Press("Store").Press("Mode sell");
            while (PlayerInventory.Find().GetItemIndex(junk.Id) >= 0)
            {
                game.Press($"Item {junk.Id}").Press("Sell");
            }
        }

        // Price and category come from the catalogue, so a change to the scarf there needs none
        // here.
        CloseWindows().EarnUpTo(((TradableItem)ItemCatalogue.Get("scarf")).PurchasePrice).Enter(Locations.Stadium).Press("Store");
        game.Press($"Category {((TradableItem)ItemCatalogue.Get("scarf")).Type}").Press("Product scarf").Press("Purchase");
        CloseWindows();
    }
}
