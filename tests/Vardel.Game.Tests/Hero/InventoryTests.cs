/*
 * Checks the hero's bag, weapon, scarf and wardrobe, first through the inventory's own methods and
 * then through the inventory and shop windows. Each test starts with a saved hero and his starting
 * goods, and many restart the game to see what was stored. The quantity of a weapon is its
 * remaining uses, in the bag as well as in the hand. FillBag is used to leave no free slot, which
 * is where most refusals come from.
 */
namespace Vardel.Tests;

public sealed class InventoryTests : HeroTest
{
    [Fact]
    public void Adding_tops_up_stacks_and_is_all_or_nothing()
    {
        // No slot is free now, so chebureks can only go onto their own stack of 2, which holds 10.
        // Nine more do not fit and none is added; eight fill it exactly.
        FillBag();

        Assert.False(Bag.AddItem(ItemCatalogue.Get("cheburek"), 9));
        Assert.Equal(2, Count("cheburek"));
        Assert.True(Bag.AddItem(ItemCatalogue.Get("cheburek"), 8));
        Assert.Equal(10, Bag.GetItem(0)?.Quantity);
    }

    [Fact]
    public void A_swapped_weapon_stays_on_and_both_keep_their_wear_over_a_restart()
    {
        Give("bat", 7);
        Give("pipe", 12);
        Bag.EquipItem(Bag.GetItemIndex("bat"));
        // With the bag full, the bat can only go to the slot that the pipe leaves, so the swap
        // must not ask for a free one.
        FillBag();
        // Subscribed after the bat was put on, so the list holds the swap alone: the bat coming
        // off as null, then the pipe.
        List<string?> announced = [];
        EventBus.Of<HeroEventEquipment>().Add(change => announced.Add(change.Item?.Id));

        Bag.EquipItem(Bag.GetItemIndex("pipe"));
        Bag.UseWeapon();
        Restart();

        Assert.Equal([null, "pipe"], announced);
        Assert.Equal(("pipe", 11, 7), (Bag.Weapon?.Id, Bag.Weapon?.Quantity, Count("bat")));
    }

    [Fact]
    public void The_last_use_of_a_weapon_takes_it_off_once()
    {
        // A count of one is a bat with a single use left. The second UseWeapon below finds no
        // weapon and must not announce its removal again.
        Give("bat");
        Bag.EquipItem(Bag.GetItemIndex("bat"));
        List<HeroEventEquipment> announced = [];
        EventBus.Of<HeroEventEquipment>().Add(announced.Add);

        Bag.UseWeapon();
        Bag.UseWeapon();

        Assert.Equal([new HeroEventEquipment(HeroEventEquipment.Type.WeaponEquipped, null)], announced);
        Assert.False(Bag.HasWeapon);
    }

    [Fact]
    public void With_a_full_bag_a_scarf_stays_on_indoors_and_is_dropped_in_the_street()
    {
        FillBag();
        Bag.UnequipScarf();
        Dismiss("InventoryFull");
        Assert.True(Bag.HasScarf);

        Game.EnterSparringGround();
        Bag.UnequipScarf();
        Assert.Contains(PlayerBuffs.EncryptionId, Statuses);

        // Takes the two chebureks out of the first slot, which makes room for the scarf when the
        // hero walks over it.
        Bag.RemoveItem(0, 2);
        Game.WalkTo(Assert.Single(Scenes.FindAll<ItemPicker>()).Transform.Position);
        Assert.Equal(1, Count("scarf"));
    }

    // The bag cannot take the weapon, and nor could it pick the weapon up again from the ground, so it stays in its slot.
    [Fact]
    public void A_full_bag_is_no_way_to_carry_a_weapon_into_the_forest_nor_to_lose_it_there()
    {
        Game.Wield("bat", uses: 7);
        FillBag();

        Game.InPhase(CoreLoopPhaseEnum.Fight).ReachForest().Wait(2);

        var hero = Game.Hero();
        // In the forest the hero has no weapon in hand, though the bat is still in its slot of the
        // inventory with all 7 uses.
        Assert.Equal((false, false), (hero.Sibling<HeroWeapon>().HasWeapon, hero.Sibling<CharacterBattleMode>().WeaponEquipped));
        Assert.Empty(Scenes.FindAll<ItemPicker>());
        Assert.Equal(7, Bag.Weapon?.Quantity);

        Game.Restart().Resume();
        Assert.Equal(7, Bag.Weapon?.Quantity);
    }

    [Fact]
    public void A_lost_scarf_leaves_the_hero_incognito_after_a_restart_too()
    {
        Assert.Empty(Statuses);

        Bag.DropScarf();
        Restart();

        Assert.Equal([PlayerBuffs.EncryptionId], Statuses);
        // The exact text is the stored format: an empty slot is an empty id with quantity 0, not a
        // missing entry.
        Assert.Equal(
            """{"NumberOfRows":0,"NumberOfColumns":0,"InventoryName":"Inventory","InventoryType":1,"""
            + "\"DrawContentInInspector\":false,\"ContentType\":[\"\"],\"ContentQuantity\":[0]}",
            Preferences.GetString("ScarfInventory"));
    }

    /// <summary>
    /// The second record is valid JSON, but its two lists differ in length, so it counts as
    /// unreadable. The third has three slots, and the bag takes that size instead of the usual 20.
    /// </summary>
    [Theory]
    [InlineData("{broken", 20, 0)]
    [InlineData("""{"ContentType":["beer"],"ContentQuantity":[]}""", 20, 0)]
    [InlineData("""{"ContentType":["","beer",null],"ContentQuantity":[0,3,0]}""", 3, 3)]
    public void A_saved_record_sets_the_size_and_an_unreadable_one_gives_a_fresh_bag(string record, int slots, int beers)
    {
        Preferences.SetString("MainInventory", record);
        // The restart below kills the game, so the record has to be on disk before it.
        Preferences.Flush();

        Restart();

        Assert.Equal((slots, beers), (Bag.InventorySize, Count("beer")));
    }

    [Fact]
    public void The_window_dresses_the_hero_in_the_street()
    {
        var model = Game.EnterSparringGround().Hero().Model.Get<CharacterModel>();
        new InventoryScreen().Show();

        Game.Press("Show scarf").Press("Tab clothes").Press("Item cap").Press("Wear").Press("Item tracksuit").Press("Wear");
        Game.Press("Take off Legs");

        Assert.Equal(("cap", "tracksuit", "", false), (model.Look.Hat, model.Look.Body, model.Look.Legs, model.Look.ScarfShown));
        // Clothes taken off or replaced go back to the wardrobe, and the cap counts as owned while
        // it is worn.
        Assert.All(["cap", "tshirt", "jeans"], id => Assert.True(Bag.HasSkinItem(id)));
    }

    [Fact]
    public void New_hair_takes_a_level_and_premium_currency_and_a_mere_try_leaves_no_trace()
    {
        var model = Game.EnterSparringGround().Hero().Model.Get<CharacterModel>();
        new InventoryScreen().Show();
        Game.Press("Tab hair");
        // The message names a level one higher than the stored value, which is why the value set
        // next is the unlock level itself.
        Dismiss("NotEnoughLevelText", PlayerInfo.Find().SkinUnlockLevel + 1);
        HeroStats.Level.Set(PlayerInfo.Find().SkinUnlockLevel);

        Game.Press("Tab hair").Press("Hair next").Press("Change hair");
        Dismiss("SkinChangedText");
        Game.Press("Hair next").Press("Change hair");
        Dismiss("NoPremiumMoneyText");
        // Picks another hair and closes the window without paying, so the model must go back to
        // the hair that was bought.
        Game.Press("Hair next").Key(Key.Escape);
        Restart();

        // The model was taken before the restart and shows the look after the window closed; the
        // saved hair is read after it. The 50 left is less than another change costs.
        Assert.Equal(("quiff", "quiff", 50), (model.Look.Hair, PlayerInfo.Find().Hair, Wallet.PremiumCurrency.Value));
    }

    // The bag starts with two chebureks in its first slot, two first-aid kits, a kvass and a flare. Presses in a row faster
    // than a double click are one press, and each of these comes later than that.
    [Theory]
    [InlineData(false, "kvass", "Use", 0)]
    [InlineData(true, "kvass", "Sell", 12)]
    [InlineData(true, "first-aid", "Sell", 120)]
    public void Hurried_presses_act_on_the_chosen_stack_and_once_it_is_gone_on_nothing(
        bool atTrader, string chosen, string action, int paid)
    {
        Wallet.Money.Value = 0;
        if (atTrader)
        {
            StoreScreen.Instance.Show("shop");
            Game.Press("Mode sell");
        }
        else
        {
            new InventoryScreen().Show();
        }

        // The place of the button is kept and clicked blindly, as a hurried player would, whatever
        // the window shows there after the stack is gone.
        var spot = Game.Press($"Item {chosen}").Settle().Find<Button>(action).VisibleBounds.Center;
        for (var press = 0; press < 3; press++)
        {
            Game.Click(spot).Wait(Theme.DoubleClickSeconds);
        }

        // Two first-aid kits bring 60 each and the third press nothing. The chebureks in the first
        // slot must stay at 2, or the choice has slipped to another stack.
        Assert.Equal((0, 2, paid), (Count(chosen), Count("cheburek"), Wallet.Money.Value));
        Assert.True(Game.Sees(TextLibrary.GetTerm("ItemNotChosen")));
    }

    // The bag starts with two chebureks and two first-aid kits; the hero wears a bat with 30 uses and carries one with 5.
    [Theory]
    [InlineData("bag", "cheburek", "Use", 1, 0)]
    [InlineData("bag", "bat", "Equip", 5, 30)]
    [InlineData("sell", "first-aid", "Sell", 1, 0)]
    [InlineData("buy", "cheburek", "Purchase", 3, 4)]
    public void A_double_click_buys_sells_uses_or_equips_once_and_a_later_press_acts_again(
        string where, string chosen, string action, int once, int twice)
    {
        Wallet.Money.Value = 1000;
        HeroStats.Satiety.Set(0);
        Game.Wield("bat", uses: 30);
        Give("bat", 5);
        if (where == "bag")
        {
            new InventoryScreen().Show();
        }
        else
        {
            StoreScreen.Instance.Show("shop");
        }

        Game.Press(where switch
        {
            "sell" => "Mode sell",
            "buy" => "Category Food",
            _ => "Tab bag",
        }).Press(where == "buy" ? $"Product {chosen}" : $"Item {chosen}");
        // For the bat this is the uses of the one in hand: 5 after the first swap and 30 again
        // after the second. For other goods it is the number in the bag.
        int Amount() => chosen == "bat" ? Bag.Weapon?.Quantity ?? 0 : Count(chosen);

        Game.PressRapidly(action, times: 2).Settle();
        Assert.Equal(once, Amount());

        // A second is longer than a double click, so this press counts as a new one.
        Game.Wait(1).Press(action).Settle();
        Assert.Equal(twice, Amount());
    }

    [Fact]
    public void Throwing_away_a_whole_stack_asks_first_and_a_single_unit_goes_at_once()
    {
        new InventoryScreen().Show();

        Game.Press("Item cheburek").Press("Drop");
        Assert.True(Game.Settle().Sees(TextLibrary.GetTerm("ItemDropQuestion", 2)));
        // No keeps both chebureks, and Yes then drops the pair. The single kvass goes without a
        // question, so no Yes is pressed for it.
        Game.Press("No").Press("Drop").Press("Yes").Press("Item kvass").Press("Drop");

        Assert.Equal((0, 0, 2), (Count("cheburek"), Count("kvass"), Count("first-aid")));
        Assert.False(Game.Settle().IsVisible("Yes"));
    }

    [Fact]
    public void The_tooltip_needs_a_long_press_and_goes_with_it()
    {
        new InventoryScreen().Show();

        // Held for 0.8 seconds there is no tooltip yet, and at 1.2 in all it is there; releasing
        // the button hides it at once.
        Assert.False(Game.Hover("Item flare").MouseDown().Wait(0.8f).IsVisible("Tooltip"));
        Assert.True(Game.Wait(0.4f).IsVisible("Tooltip"));
        Assert.False(Game.MouseUp().IsVisible("Tooltip"));
    }

    [Fact]
    public void Asking_about_a_worn_item_leaves_it_on_and_the_tooltip_does_not_outlast_the_window()
    {
        var window = new InventoryScreen();
        window.Show();

        // A long press on the button that takes the scarf off asks about it, so releasing must not
        // count as a click.
        Game.LongPress("Take off Scarf");
        Assert.True(Bag.HasScarf);

        // The window closes under a button that is still held, so the release comes when the item
        // is no longer there. The reopened window must not bring the old tooltip back.
        Game.Hover("Take off Scarf").MouseDown().Wait(1.2f).Key(Key.Escape).Wait(1).MouseUp();
        window.Show();
        Assert.False(Game.Wait(1).IsVisible("Tooltip"));
    }
}
