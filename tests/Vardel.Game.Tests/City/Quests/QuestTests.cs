/*
 * Plays quest scenarios through a scripted game, pressing the captions a player would see and
 * reading the outcome from the wallet, the bag, the cycle, the screen and what was saved. The
 * calls chain on one TestGame, so their order is the scenario, and Kill followed by Resume shows
 * what outlasts a sudden quit. Indexes into Quests follow the order of the names given to Offered.
 * Two helpers at the end set up a rarer state, an open quest card whose list is withdrawn by a new
 * cycle, for the tests of late clicks.
 */
namespace Vardel.Tests;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with a game of
    /// its own, which Dispose ends.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Looked up anew on each use, so after Kill and Resume it gives the quest of the restored
    /// list. It throws once the list is empty, which is why the withdrawal tests keep their quest
    /// in a local.
    /// </summary>
    private Quest First => game.Quests[0];

    private int Collected => game.Cycle.PreparePhase.PreparePointsCollected;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_draw_takes_every_quest_that_is_below_what_is_left_of_the_budget()
    {
        string[] pool = ["quest-cup", "quest-banner", "quest-flag", "quest-cat", "quest-keys"];

        // OfType drops any null that Find gives for a name. A budget of 75 leaves 45 after the 30,
        // 20 after the 25 and 5 after the 15; the two quests not drawn were not below what was
        // left at their turn.
        var drawn = QuestDraw.From(pool.Select(QuestCatalogue.Find).OfType<Quest>(), budget: 75);

        Assert.Equal([30, 25, 15], drawn.Select(quest => quest.PreparePoints));
    }

    [Fact]
    public void The_gathering_offers_quests_that_outlast_a_restart()
    {
        // ToList fixes the names before the restart, so the later comparison is with what was
        // offered and not with a query evaluated afterwards.
        var offered = game.InPhase(CoreLoopPhaseEnum.UsualLife).BeginPrepare().Quests.Select(quest => quest.Name).ToList();
        Assert.InRange(game.Quests.Sum(quest => quest.PreparePoints), 100, 129);

        game.AcceptQuest(First).Kill().Resume();

        Assert.Equal(offered, game.Quests.Select(quest => quest.Name));
        // Only the first quest was accepted before the kill, so the second must come back
        // untouched; a restore that marked the whole list would fail here.
        Assert.Equal([QuestState.Accepted, QuestState.None], game.Quests.Take(2).Select(quest => quest.QuestState));
    }

    [Fact]
    public void The_match_withdraws_the_quests_and_their_items()
    {
        game.Offered("quest-thermos").AcceptQuest(First).WorkOn(First.QuestSettings[0]).CloseMessages();
        // Raises the prepare points directly, so that the ticket can be bought without finishing
        // further quests.
        GameManager_Master.Required.CallEventIncreasePreparePoints(100);

        game.CloseMessages().BuyTicket().CloseMessages().WaitForScene(ScenesEnum.Stadium);

        // An index of -1 means that the thermos is no longer in the bag: the withdrawal has to
        // clear quest items as well as the list.
        Assert.Equal((0, -1), (game.Quests.Count, PlayerInventory.Find().GetItemIndex("quest-thermos")));
    }

    [Fact]
    public void A_finished_quest_is_offered_once_pays_once_and_waits_through_a_quit()
    {
        game.Offered("quest-paint").AcceptQuest(First).WorkOn(First.QuestSettings[0]).Settle();

        // The game is killed while the finished quest still waits for its Ok, and the check for
        // complete quests is then raised by hand. Together they must still lead to a single
        // dialog.
        game.Kill().Resume();
        QuestsManager_Master.Required.CallEventCheckQuestsComplete();
        // Read before Ok is pressed, because the reward is paid by that press.
        var vardel = Player_Master.Required.VardelLevelPoints;
        Assert.Single(game.Settle().InSight<TaskDialog>());
        game.Press("Ok").Kill().Resume();

        Assert.False(game.IsVisible("Ok"));
        // The sub-task cost 120 of the starting 600, and the quest is worth 15 points, added once
        // to the preparation and once to the level. A second payment after the last restart would
        // show as 30.
        Assert.Equal((600 - 120, 15, vardel + 15), (Wallet.Money.Value, Collected, Player_Master.Required.VardelLevelPoints));
        Assert.Single(
            File.ReadLines(Path.Combine(game.Folder, LocalAnalyticsFile.FileName)),
            line => line.Contains("completed_vardel_missions"));
    }

    [Fact]
    public void A_skip_needs_its_price_and_is_not_lost_to_a_quit()
    {
        game.Offered("quest-cup");
        var (price, vardel) = (First.SkipPrice, Player_Master.Required.VardelLevelPoints);
        // One unit short of the price, the nearest case that must still be refused.
        Wallet.PremiumCurrency.Value = price - 1;
        Assert.True(game.OpenQuest(First).Press("Skip quest").Settle().Sees(TextLibrary.GetTerm("NoPremiumMoney")));

        Wallet.PremiumCurrency.Value = price;
        // The first Ok closes the refusal. The kill comes after the skip is paid for but before
        // its completion is confirmed, so the last Ok answers a dialog that the restored game has
        // to show again.
        game.Press("Ok").Press("Skip quest").Press("Yes").Settle().Kill().Resume().Press("Ok");

        Assert.Equal((0, 30, QuestState.Completed), (Wallet.PremiumCurrency.Value, Collected, First.QuestState));
        Assert.Equal(vardel + (4 * First.Difficulty), Player_Master.Required.VardelLevelPoints);
    }

    /// <summary>
    /// The two cases differ in when the cycle changes: before Skip is pressed, or while the
    /// question about the price is already open. Both must end in the same message with nothing
    /// spent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skip_of_a_quest_that_the_new_cycle_withdrew_behind_the_open_phone_costs_nothing(bool isAskedFirst)
    {
        var quest = OpenCardOverALeftList();
        Wallet.PremiumCurrency.Value = quest.SkipPrice;
        if (isAskedFirst)
        {
            game.Press("Skip quest");
        }

        StartCycleBehindThePhone();
        (isAskedFirst ? game : game.Press("Skip quest")).Settle();
        // Whether a question is still there to confirm is left open; if it is, confirming must be
        // as harmless as not being asked.
        if (game.CanPress("Yes"))
        {
            game.Press("Yes").Settle();
        }

        // The wallet held exactly the price, so a charge would leave it at 0.
        Assert.Equal((quest.SkipPrice, QuestState.None), (Wallet.PremiumCurrency.Value, quest.QuestState));
        Assert.True(game.Sees(TextLibrary.GetTerm("QuestWithdrawn")));
        Assert.True(game.Press("Ok").IsVisible("No quests"));
    }

    [Fact]
    public void A_quest_that_the_new_cycle_withdrew_behind_the_open_phone_is_not_shown_as_taken()
    {
        var quest = OpenCardOverALeftList();
        StartCycleBehindThePhone();

        game.Press("Accept quest").Settle();

        Assert.Equal(QuestState.None, quest.QuestState);
        Assert.True(game.Sees(TextLibrary.GetTerm("QuestWithdrawn")));
    }

    [Fact]
    public void A_double_click_on_accept_takes_the_quest_and_does_not_land_on_its_skip()
    {
        game.Offered("quest-cup");

        // The second press comes before the screen has settled, when the skip button may be taking
        // the place of the accept button. A dialog in sight would mean that the press reached it.
        game.OpenQuest(First).PressRapidly("Accept quest", times: 2).Settle();

        Assert.Equal(QuestState.Accepted, First.QuestState);
        Assert.Empty(game.InSight<TaskDialog>());
    }

    [Fact]
    public void A_second_click_where_a_card_unfolded_takes_no_quest_that_the_unfolding_brought_under_it()
    {
        // Seven quests make the list long enough for the last card to have to scroll when it
        // unfolds.
        game.Offered("quest-cup", "quest-banner", "quest-flag", "quest-paint", "quest-thermos", "quest-parcel", "quest-museum");
        var last = game.OpenApp(PhoneApps.Quests).Quests[^1];
        var title = game.Find<Widget>($"Quest {last.Name}").VisibleBounds;
        var spot = new Vector2(title.Right - 56, title.Bottom - 8);

        // The last card scrolls up as it unfolds, and its Accept comes to lie where its title was clicked.
        game.Click(spot).Settle();
        // Guards the premise: unless the accept button now covers the clicked spot, the second
        // click would prove nothing.
        Assert.True(game.Find<Widget>("Accept quest").VisibleBounds.Contains(spot));
        game.Click(spot).Settle();

        var card = game.InSight<QuestItemUI>().Single(card => card.Quest == last);
        Assert.Equal((QuestState.None, true), (last.QuestState, card.Expanded));
        // A deliberate press after the screen has settled still works, so the protection against
        // the stray click does not leave the button dead.
        Assert.Equal(QuestState.Accepted, game.Press("Accept quest").Settle().Quests[^1].QuestState);
    }

    [Fact]
    public void A_button_stays_when_the_hero_lacks_the_money_the_item_or_the_room()
    {
        game.Offered("quest-paint", "quest-museum", "quest-parcel").AcceptQuest(First).AcceptQuest(game.Quests[1]);
        // One short of the 120 that the paint sub-task costs. The loop below then fills the bag
        // until AddItem refuses, so that there is no room either.
        Wallet.Money.Value = 119;
        while (PlayerInventory.Find().AddItem(ItemCatalogue.Get("scarf"), 1))
        {
        }

        foreach (var task in new[] { First.QuestSettings[0], game.Quests[1].QuestSettings[0], game.Quests[1].QuestSettings[2] })
        {
            var caption = ((IQuestSettingsButton)task).GetButtonText();
            game.Enter(task.GetLocation()).Press(caption).Press("Ok").Settle();
            // After the refusal is closed the same caption must still be there to press, and the
            // sub-task must not count as completed.
            Assert.Equal((true, false), (game.CanPress(caption), task.Completed));
        }

        Assert.Equal(119, Wallet.Money.Value);
    }

    [Fact]
    public void A_place_follows_what_is_accepted_and_skipped_in_the_phone_over_it()
    {
        // The shop is entered before the quest is accepted, so the button can only appear if the
        // place reacts to changes made in the phone while it is open.
        game.Offered("quest-paint").Enter(Locations.Shop);
        Assert.False(game.IsVisible("Quest button"));

        Assert.True(game.AcceptQuest(First).IsVisible("Quest button"));
        Assert.False(game.OpenQuest(First).Press("Skip quest").Press("Yes").Press("Ok").PutPhoneAway().IsVisible("Quest button"));
    }

    [Fact]
    public void One_card_is_open_at_a_time_and_previews_its_points()
    {
        game.Offered("quest-cat", "quest-cup");
        GameManager_Master.Required.CallEventIncreasePreparePoints(40);

        game.OpenQuest(First).Press("Quest quest-cup").Settle();
        Assert.Equal("quest-cup", Assert.Single(game.InSight<QuestItemUI>(), card => card.Expanded).Quest.Name);
        // The bar is full at 100 points: 40 collected give 0.4, and the 30 of quest-cup raise the
        // preview to 0.7. Points of the folded quest-cat must not be added.
        Assert.Equal((0.4f, 0.7f), (game.Find<ProgressBar>("Prepare bar").Value, game.Find<ProgressBar>("Preview bar").Value));

        Assert.False(game.Press("Quest quest-cup").Settle().IsVisible("Preview bar"));
    }

    [Fact]
    public void A_district_holds_what_its_accepted_quests_still_lack_and_only_their_enemies_count()
    {
        game.Offered("quest-banner", "quest-accordion", "quest-balls").AcceptQuest(First).AcceptQuest(game.Quests[1]);
        game.EnterDistrict(Locations.City).Wait(1.5f);
        var task = (QuestSettingsFight)First.QuestSettings[0];
        Assert.Equal(3, Scenes.FindAll<QuestSign>().Count);

        game.TargetOf(task).Health?.Damage(1000, game.Hero().GameObject, 0);
        // An enemy of the same template that was not spawned for the quest. The hero beats him
        // too, yet the progress below stays at one of three.
        task.FightQuestTarget.TargetTemplate.Create(0, null).Health?.Damage(1000, game.Hero().GameObject, 0);
        game.Step().Kill().Resume().EnterDistrict(Locations.City).Wait(1.5f).AcceptQuest(game.Quests[2]);

        Assert.Equal("1 из 3", ((IQuestProgress)First.QuestSettings[0]).GetProgressText());
        // Three enemies were marked at first and one was beaten, so after the restart only two may
        // be marked again.
        Assert.Equal(2, Scenes.FindAll<QuestSign>().Count);
        Assert.Equal(3, Scenes.FindAll<QuestSpawnPoint>().Count(point => !point.IsEmpty));
    }

    [Fact]
    public void A_quest_enemy_counts_once_for_the_sub_task_and_the_district_that_he_was_spawned_for()
    {
        // ToList takes a copy to walk through, so accepting a quest cannot disturb the
        // enumeration.
        foreach (var quest in game.Offered("quest-banner", "quest-cup", "quest-boots").Quests.ToList())
        {
            game.AcceptQuest(quest);
        }

        // The fight is the last sub-task of these quests, hence the index from the end.
        QuestSettingsFight[] punks = [.. game.Quests.Select(quest => (QuestSettingsFight)quest.QuestSettings[^1])];
        string Progress() => string.Join(", ", punks.Select(task => ((IQuestProgress)task).GetProgressText()));

        game.EnterDistrict(Locations.Slums).Wait(1.5f);
        game.TargetOf(punks[1]).Health?.Damage(1000, game.Hero().GameObject, 0);
        Assert.Equal("0 из 3, 1 из 1, 0 из 2", Progress());

        game.ReturnToMap().EnterDistrict(Locations.City).Wait(1.5f);
        game.TargetOf(punks[0]).Health?.Damage(1000, game.Hero().GameObject, 0);
        // The sum is compared because one defeat may count for just one of the two quests;
        // counting for both would give 2.
        Assert.Equal(1, punks[0].FightQuestTarget.CompletedCount + punks[2].FightQuestTarget.CompletedCount);
    }

    [Fact]
    public void A_quest_enemy_counts_only_when_the_hero_beat_him_and_one_who_fell_to_another_is_replaced()
    {
        game.Offered("quest-megaphone").AcceptQuest(First).EnterDistrict(Locations.City).Wait(1.5f);
        var task = (QuestSettingsFight)First.QuestSettings[0];
        var fan = game.Summon("ally-ultra", 0, 0, passive: true);
        int Marked() => Scenes.FindAll<QuestSign>().Count;

        game.TargetOf(task).Health?.Damage(1000, fan.GameObject, 0);
        // Kill names no attacker, so between them these two lines cover a fall to an ally and a
        // fall to nobody. TargetOf is asked again because the former target is down.
        game.TargetOf(task).Health?.Kill();
        game.Step();
        // Still two marked enemies with no progress means that both fallen ones were replaced; the
        // hero's own victory below lowers the number to one.
        Assert.Equal(("0 из 2", 2), (((IQuestProgress)task).GetProgressText(), Marked()));

        game.TargetOf(task).Health?.Damage(1000, game.Hero().GameObject, 0);
        game.Step();
        Assert.Equal(("1 из 2", 1), (((IQuestProgress)task).GetProgressText(), Marked()));
    }

    [Theory]
    [InlineData("quest-banner", Locations.City)]
    [InlineData("quest-balls", Locations.City)]
    [InlineData("quest-dried-fish", Locations.Slums)]
    public void A_quest_skipped_in_its_district_leaves_nothing_on_the_radar(string name, Locations district)
    {
        // Quest markers are told from the others on the radar by their colour alone.
        static int GoldMarkers() => RadarMarker.All.Count(marker => marker.Color == Theme.Gold);
        game.Offered(name).AcceptQuest(First).EnterDistrict(district).Wait(1.5f);
        Wallet.PremiumCurrency.Value = First.SkipPrice;
        Assert.Equal(3, GoldMarkers());

        game.OpenQuest(First).Press("Skip quest").Press("Yes").Press("Ok").PutPhoneAway();

        Assert.Equal(0, GoldMarkers());
    }

    [Fact]
    public void A_fight_quest_accepted_before_the_hero_arrives_spawns_once_he_has()
    {
        var hero = game.Offered("quest-banner").EnterDistrict(Locations.City).Hero();
        var street = new GameObject("Street");
        // A spawner with a parent object of its own, so that the children counted below are only
        // those it made itself.
        street.Add(new QuestTargetSpawner(DistrictEnum.Main, street) { Active = false });
        game.AcceptQuest(First).Wait(1.5f);
        Assert.Empty(street.Children);

        // Repeats the arrival as an event. The quest was accepted earlier and the wait before this
        // passed without a spawn, so the event is what releases the three enemies.
        HeroEvent.Trigger(HeroEvent.Type.Spawned, hero);
        game.Wait(1.5f);

        Assert.Equal(3, street.Children.Count);
    }

    [Fact]
    public void The_debug_panel_is_there_only_when_asked_for_and_needs_no_hub()
    {
        Assert.False(game.Settle().IsVisible("Debug"));
        using var debugged = new TestGame(new TestGameOptions { Adjust = setup => setup with { Debug = true } });

        debugged.Settle().Key(Key.F1).Press("AddMoney1000").Press("RegenerateQuests").Press("ShowQuestionnaire");
        debugged.OnMap().Press("Debug").Press("AddMoney1000").Press("AddMoney100").Press("RegenerateQuests");

        // The 1100 are the 1000 and the 100 pressed on the map; the 1000 pressed before OnMap is
        // not part of the expected sum.
        Assert.Equal((600 + 1100, true), (Wallet.Money.Value, debugged.Quests.Count > 0));
    }

    // The cycle's record lost with its copy: the map will start a new cycle over the list that the old one left.
    private Quest OpenCardOverALeftList()
    {
        // The deletion is handed to Kill so that it happens before Resume reads the folder. The
        // trailing asterisk also catches the copy, from which the record could otherwise be
        // restored.
        game.Offered("quest-cup").Kill(() => Array.ForEach(
            Directory.GetFiles(Path.Combine(game.Folder, "saves"), "obj_activecoreloopsettings_data.sav*"), File.Delete));
        var quest = Assert.Single(game.Resume().Quests);
        // The message about the lost part of the save has to be closed before the card behind it
        // can be opened.
        game.WaitUntil(() => game.Sees("Часть сохранения потеряна")).Press("Ok").OpenQuest(quest);
        return quest;
    }

    private void StartCycleBehindThePhone()
    {
        // Waits for the announcement of the new match, then makes sure that the list is empty:
        // callers rely on the open card belonging to a quest that is no longer offered.
        game.WaitUntil(() => game.Sees(TextLibrary.GetTerm("NewMatch"))).Press("Ok").Settle();
        Assert.Empty(game.Quests);
    }
}
