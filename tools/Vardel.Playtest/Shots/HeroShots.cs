/*
 * Shoots hero creation and the windows for the bag, skills, stats and trade. Creation runs through
 * the real screens, while the others begin in a ready phase, place or district and set up the hero
 * by writing to the inventory and stats directly. Inventory, Levelup and Trader pass their game
 * through Seasoned first, so the items they press, such as the bat, chain and watch, must stay in
 * its list.
 */
namespace Vardel.Playtest;

/// <summary>The creation scene and the hero's windows.</summary>
public static class HeroShots
{
    /// <summary>
    /// The one-letter nickname is there to be refused, which brings up the message that the next
    /// press confirms.
    /// </summary>
    [Shots]
    public static void Creation(TestGame game) =>
        game.ReachCreation().Press("Hair next").Press("Beard next").Wait(2).Shoot("creation-look")
            .Type("Nickname", "Я").Press("Create").WaitForServer(() => game.IsVisible("Ok")).Shoot("creation-refused").Press("Ok")
            .Press("Female").Press("Create").WaitForServer(() => game.IsVisible("Club filter"))
            .Press("Club rechnik").Wait(2).Shoot("creation-club")
            .Press("Confirm club").Wait(2).Shoot("creation-final").RestOn("Skill level rose-hero").Shoot("creation-skill-tip");

    /// <summary>
    /// Selecting an item takes a press, but its tooltip needs the mouse held down on it, hence the
    /// separate MouseDown, the 1.2 second wait and MouseUp.
    /// </summary>
    [Shots]
    public static void Inventory(TestGame game) =>
        Seasoned(game.InPhase(CoreLoopPhaseEnum.UsualLife)).Press("Inventory")
            .Press("Item bat").Press("Equip").Press("Item shawarma").Wait(1).Shoot("inventory-bag")
            .Press("Drop").Shoot("inventory-drop-question").Press("No")
            .Hover("Item chain").MouseDown().Wait(1.2f).Shoot("inventory-tooltip").MouseUp()
            .Press("Tab clothes").Press("Wear").Press("Item cap").Press("Wear").Shoot("inventory-clothes")
            .Press("Tab hair").Press("Hair next").Shoot("inventory-hair");

    [Shots]
    public static void Cure(TestGame game)
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        PlayerInventory.Find().AddItem(ItemCatalogue.Get("borsch"), 1);
        PlayerInventory.Find().AddItem(ItemCatalogue.Get("charcoal"), 1);
        game.Press("Inventory").Press("Item borsch").Press("Use").Settle();
        // Health is lowered only after the borsch is eaten, so the charcoal is tried by a hero who
        // is hurt, right after another cure.
        HeroStats.Health.Set(3);
        game.Press("Item charcoal").Press("Use").Shoot("cure-refused");
    }

    [Shots]
    public static void Levelup(TestGame game) =>
        Seasoned(game.Inside(Locations.Pub)).Shoot("hero-widgets")
            .Press("Levelup").Press("Skill rose-hero").Press("Raise skill").Shoot("hero-skills")
            .Key(Key.Escape).Press("Hero stats").Shoot("hero-stats");

    [Shots]
    public static void Tips(TestGame game)
    {
        game.InDistrict(Locations.Slums);
        // The energy effect is applied first because the "Buff charged" control hovered next shows
        // it.
        PlayerStats.Find().UseEnergy(45);
        game.RestOn("Buff charged").Shoot("hud-buff-tip").RestOn("Attack").Shoot("hud-attack-tip");
    }

    /// <summary>
    /// The pause of DoubleClickSeconds after the first "Sell" keeps it from pairing up with the
    /// rapid presses that follow as a double click.
    /// </summary>
    [Shots]
    public static void Trader(TestGame game) =>
        Seasoned(game.Inside(Locations.Shop)).Press("Store")
            .Press("Category Weapon").Press("Product chain").Shoot("trader-buy")
            .Press("Mode sell").Press("Item watch").Shoot("trader-sell")
            .Press("Sell").Wait(Theme.DoubleClickSeconds).PressRapidly("Sell", times: 3).Shoot("trader-nothing-chosen");

    [Shots]
    public static void Pickups(TestGame game)
    {
        var feet = game.InDistrict(Locations.Slums).Hero().Transform.Position;
        foreach (var (index, id) in ((string[])["trophy-scarf", "watch", "bat"]).Index())
        {
            // Centres the row on the hero: indexes 0, 1 and 2 give x offsets of -2, 0 and 2, all
            // 2.5 units ahead of his feet.
            ItemPickup.Spawn(ItemCatalogue.Get(id), 1, feet + new Vector3((index - 1) * 2, 0, 2.5f));
        }

        game.Wait(1).Shoot("pickups");
    }

    /// <summary>A hero some cycles in, with a bag worth looking into.</summary>
    private static TestGame Seasoned(TestGame game)
    {
        (string Id, int Count)[] things =
            [("shawarma", 3), ("beer", 4), ("bat", 24), ("chain", 9), ("brick", 4), ("watch", 2), ("trophy-scarf", 3)];
        foreach (var (id, count) in things)
        {
            // For a weapon the count means uses, as in Wield, so 24 is the wear left in the bat
            // and not a number of bats.
            PlayerInventory.Find().AddItem(ItemCatalogue.Get(id), count);
        }

        HeroStats.Level.Set(4);
        // Puts the hero 60 points past what GetExp returns for 5, while his level was just set to
        // 4.
        HeroStats.Exp.Set(HeroStats.Exp.GetExp(5) + 60);
        // Leaves health at 70%, so the bars are shot partly empty.
        HeroStats.Health.SetRate(0.7f);
        HeroSkills.Find().Skills[0].Set(3);
        PlayerStats.Find().UseAlcohol(50);
        PlayerStats.Find().UseEnergy(45);
        Wallet.Money.Value = 2340;
        // Lets a second of play pass, so the screen can take in the values written above before
        // the caller presses anything.
        return game.Wait(1);
    }
}
