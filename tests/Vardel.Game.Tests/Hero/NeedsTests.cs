/*
 * Checks what food, drink, medicine, hunger, mood and buffs do to the hero, and how long their
 * effects and waits last. The item tests put things in the bag, open the inventory and go through
 * Use, which presses the item and checks both the refusal and the count left. The inventory must
 * be open before Use is called, and opened again after a restart. Other tests set HeroStats
 * directly and let game time pass, or move the clock with Skip.
 */
namespace Vardel.Tests;

public sealed class NeedsTests : HeroTest
{
    [Fact]
    public void Overeating_blocks_food_until_charcoal_cures_it()
    {
        Give("borsch", 3);
        Give("charcoal", 2);
        new InventoryScreen().Show();

        Use("charcoal", refusal: "AntiFood");
        Use("borsch");
        // Satiety above 100 is what counts as overeating here; the charcoal below brings it from
        // 120 back to 100 and takes 5 health.
        Assert.Equal(120, HeroStats.Satiety.Value);
        Assert.Equal([PlayerBuffs.OvereatId], Statuses);
        Use("borsch", refusal: "FoodMax");
        Use("charcoal");
        Assert.Equal((100, 95), (HeroStats.Satiety.Value, HeroStats.Health.Value));
        Use("borsch");
        // The second borsch gives the charcoal a cause again, so this refusal is about its waiting
        // time and not about having nothing to cure.
        Use("charcoal", refusal: "AntiFoodTime");
    }

    [Fact]
    public void Drink_makes_the_hero_drunk_over_a_restart_until_brine_sobers_him()
    {
        Give("vodka", 4);
        Give("brine", 2);
        new InventoryScreen().Show();
        Use("brine", refusal: "AntiAlcohol");
        Use("vodka");
        // One vodka leaves no status; it takes the second to make him drunk.
        Assert.Empty(Statuses);
        Use("vodka");

        Restart();
        new InventoryScreen().Show();

        Assert.True(Game.Settle().IsVisible("Buff overdrink"));
        Use("vodka", refusal: "AlcoholEnough");
        Use("brine");
        Assert.False(Game.IsVisible("Buff overdrink"));
        Use("vodka");
        Use("brine", refusal: "AntiAlcoholTime");
    }

    [Fact]
    public void The_HUD_counts_a_drunk_heros_time_on_the_clock_of_his_state_while_the_computer_sleeps()
    {
        Give("vodka", 2);
        new InventoryScreen().Show();
        Use("vodka");
        Use("vodka");
        // The inventory has to go first, because the next check expects the countdown to be the
        // only text on screen.
        Game.Key(Key.Escape);
        Ui.Canvas("Hud", CanvasOrder.Hud, new BuffsViews());
        var wait = HeroCooldowns.Find().Alcohol;

        // Skip moves the clock by half the wait, and Wait(1) gives the HUD time to redraw. The
        // expected text is taken from wait.Left, since that second has counted too.
        Game.Skip(TimeSpan.FromSeconds(wait.CooldownSeconds / 2)).Wait(1);
        Assert.Equal([$"{Maths.RoundToInt(wait.Left)}"], Game.Texts);

        // The second half, with the seconds waited in between, carries the clock past the end.
        Game.Skip(TimeSpan.FromSeconds(wait.CooldownSeconds / 2)).Wait(1);
        Assert.Equal((false, false), (PlayerStats.Find().Drunk, Game.IsVisible("Buff overdrink")));
    }

    [Theory]
    [InlineData("charcoal", "borsch", 1)]
    [InlineData("brine", "vodka", 2)]
    public void A_pill_that_would_knock_the_hero_out_is_refused_so_that_no_district_heals_him_for_it(
        string pill, string cause, int doses)
    {
        Give(cause, doses);
        Give(pill, 2);
        new InventoryScreen().Show();
        for (var dose = 0; dose < doses; dose++)
        {
            Use(cause);
        }

        // A pill costs 5 health. At 5 it would leave 0 and is refused without being used up; at 6
        // it leaves 1 and is allowed.
        HeroStats.Health.Set(5);
        Use(pill, refusal: "PillKnockout");
        Assert.Equal(5, HeroStats.Health.Value);

        HeroStats.Health.Set(6);
        Use(pill);
        Assert.Equal(1, HeroStats.Health.Value);
    }

    [Fact]
    public void Medicine_and_energy_drinks_wait_on_the_wall_clock()
    {
        Give("energy-drink", 2);
        new InventoryScreen().Show();
        // At full health the kit is refused for want of a wound, which is a different refusal from
        // the later one about time.
        Use("first-aid", refusal: "Medicine");
        HeroStats.Health.Set(10);

        Use("first-aid");
        Use("first-aid", refusal: "MedicineTime");
        Use("energy-drink");
        Use("energy-drink", refusal: "EnergyMax");
        // Two minutes are enough to end both waits. The two kits together take health from 10 to
        // 90.
        Game.Skip(TimeSpan.FromMinutes(2));
        Use("first-aid");
        Use("energy-drink");

        Assert.Equal((90, 60), (HeroStats.Health.Value, HeroStats.Satiety.Value));
    }

    [Fact]
    public void Hunger_hurts_once_more_after_a_meal_and_kills_without_one()
    {
        HeroStats.Satiety.Set(1);
        var hero = Game.EnterSparringGround().Wait(18).Hero();
        Assert.Equal(99, hero.Health?.CurrentHealth);

        Bag.UseItem(Bag.GetItemIndex("cheburek"));
        Game.Wait(10);
        // The meal doesn't call off the next hurt: 99 falls to 98 within the ten seconds, and no
        // further.
        Assert.Equal(98, HeroStats.Health.Value);

        HeroStats.Satiety.Set(0);
        // With one point of health left, the next hurt of hunger is deadly.
        HeroStats.Health.Set(1);
        Game.WaitUntil(() => hero.IsDead, 20);
    }

    /// <summary>
    /// Mood moves one step towards 50 and rests there. The rows also pin the edge between two
    /// faces: a result of 20 is still awful, while 21 is bad.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "stats/mood-awful")]
    [InlineData(19, 20, "stats/mood-awful")]
    [InlineData(20, 21, "stats/mood-bad")]
    [InlineData(50, 50, "stats/mood-calm")]
    [InlineData(82, 81, "stats/mood-great")]
    public void Mood_drifts_to_the_middle_and_its_face_follows(int before, int after, string face)
    {
        HeroStats.Mood.Set(before);
        // The view is made before the tick, so its face has to follow the change and not merely
        // start out right.
        var view = new MoodView();

        PlayerStats.Find().TickMood();

        Assert.Equal((after, face), (HeroStats.Mood.Value, view.Face.Sprite?.Name));
    }

    [Fact]
    public void A_buff_given_again_restarts_without_doubling_and_then_runs_out()
    {
        var hero = Game.EnterSparringGround().Hero();
        Ui.Canvas("Hud", CanvasOrder.Hud, new BuffsViews());
        var (stats, buffs) = (hero.Sibling<IBattleStats>(), hero.Sibling<CharacterBuffs>());
        var kind = (CharacterBuffBattleStats)CharacterBuff.Get("block") with { ArmorRate = 0.5f, Duration = 3 };

        buffs.Add(kind.Create(hero.GameObject, Time.Now));
        Game.Wait(2);
        buffs.Add(kind.Create(hero.GameObject, Time.Now));
        // Four seconds after the first buff, which lasts three, it is visible only because the
        // second restarted it. Armour is 1.5 times the base; doubled buffs would have added more.
        Assert.True(Game.Wait(2).IsVisible("Buff block"));
        Assert.Equal(stats.BaseArmor * 1.5f, stats.GetArmor());

        // By now four seconds have passed since the second buff, so it is over and the armour is
        // back at its base.
        Assert.False(Game.Wait(2).IsVisible("Buff block"));
        Assert.Equal(stats.BaseArmor, stats.GetArmor());
    }

    /// <summary>
    /// Presses Use on an item in the open inventory. Without a refusal exactly one must be gone;
    /// with one, its notice is dismissed and the count must be unchanged.
    /// </summary>
    private void Use(string id, string? refusal = null)
    {
        var before = Count(id);
        Game.Press($"Item {id}").Press("Use");
        if (refusal is not null)
        {
            Dismiss(refusal);
        }

        Assert.Equal(refusal is null ? before - 1 : before, Count(id));
    }
}
