/*
 * Checks how experience is earned, turned into levels and skill points, and spent on skills. The
 * tests of buying skills drive the screens by pressing named controls and then read HeroStats and
 * HeroSkills, so a screen has to be shown before its controls are pressed. The wall skill stands
 * in for the others wherever a raise is tested. The bonus test goes past the screens: AtLevelThree
 * builds skills from tuned configs, and Owner gives them the conditions they ask about.
 */
namespace Vardel.Tests;

public sealed class LevelupTests : HeroTest
{
    [Fact]
    public void Only_the_heros_own_win_gives_experience()
    {
        var hero = Game.EnterSparringGround().Hero();
        var (first, second) = (Game.Summon("bandit-punk", 9, 0, passive: true), Game.Summon("bandit-punk", -9, 0, passive: true));

        // The first bandit falls to the second, and the hero's single point of damage is no kill,
        // so neither event may pay.
        first.Health?.Damage(1000, second.GameObject, 0);
        second.Health?.Damage(1, hero.GameObject, 0);
        Assert.Equal(0, HeroStats.Exp.Value);

        second.Health?.Damage(1000, hero.GameObject, 0);
        // The deadly blow is struck twice, yet the total must equal one bandit's Exp: hitting a
        // body pays nothing more.
        second.Health?.Damage(1000, hero.GameObject, 0);
        Assert.Equal(second.Exp, HeroStats.Exp.Value);
    }

    [Fact]
    public void Experience_from_a_reward_shows_in_the_street_at_once()
    {
        Game.EnterSparringGround();

        HeroStats.Exp.Set(HeroStats.Exp.GetExp(1));

        Assert.True(Game.Wait(1).IsVisible("Levelup"));
    }

    [Fact]
    public void Each_press_gains_one_level_whose_points_buy_skills_for_good()
    {
        Ui.Canvas("Hud", CanvasOrder.Hud, HeroStatusPanel.ForCity().At(Anchor.TopLeft));
        Assert.False(Game.Settle().IsVisible("Levelup"));
        HeroStats.Exp.Set(HeroStats.Exp.GetExp(2));

        // The first level brings two points, and two raises spend them, which disables the button.
        // The Wait between the raises matters, because a second press that comes too soon is
        // ignored. The next level brings two more points that stay unspent, hence level 2, 2
        // points and wall 2 after the restart.
        Game.Press("Levelup").Press("Skill wall").Press("Raise skill").Wait(1).Press("Raise skill");
        Assert.Equal(1, HeroStats.Level.Value);
        Assert.False(Game.IsEnabled("Raise skill"));
        Game.Press("Close").Press("Levelup");
        Restart();

        Assert.Equal((2, 2, 2), (HeroStats.Level.Value, HeroStats.SkillPoints.Value, HeroSkills.Find().GetSkill("wall")?.Level));
    }

    [Fact]
    public void A_double_click_raises_a_skill_once_and_a_later_press_raises_it_again()
    {
        HeroStats.SkillPoints.Set(5);
        new LevelupScreen().Show();
        Game.Settle().Press("Skill wall");

        // Two presses without a pause count as one: level 0 to 1 and points 5 to 4. Only the press
        // after a second's wait makes it 2 and 3.
        Game.PressRapidly("Raise skill", times: 2).Settle();
        Assert.Equal((1, 4), (HeroSkills.Find().GetSkill("wall")?.Level, HeroStats.SkillPoints.Value));

        Game.Wait(1).Press("Raise skill").Settle();
        Assert.Equal((2, 3), (HeroSkills.Find().GetSkill("wall")?.Level, HeroStats.SkillPoints.Value));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 5)]
    public void A_raise_that_the_points_or_the_top_level_forbid_changes_nothing_whichever_way_it_comes(int level, int points)
    {
        // The first row has a level to gain but no points; the second has five points but already
        // stands at the top level, 29.
        var wall = HeroSkills.Find().GetSkill("wall")!;
        wall.Set(level);
        HeroStats.SkillPoints.Set(points);
        var screen = new LevelupScreen();
        screen.Show();
        Game.Settle().Press("Skill wall");
        Assert.False(Game.IsEnabled("Raise skill"));

        // The button is not the rule: its action, reached some other way, must refuse as well.
        Game.Find<Button>("Raise skill").Click();
        screen.Levelup();

        Assert.Equal((level, points), (wall.Level, HeroStats.SkillPoints.Value));
    }

    [Fact]
    public void Skills_give_their_bonus_only_on_their_own_terms()
    {
        // The two owners differ in both flags, so one call with each shows a bonus given and a
        // bonus withheld.
        var (home, away) = (new Owner(Home: true, ScarfEquipped: true), new Owner(Home: false, ScarfEquipped: false));
        var bumble = AtLevelThree<HeroSkillBumble, HeroSkillBumble.Config>(config => config with { BonusValue = 1 });
        var rose = AtLevelThree<HeroSkillRoseHero, HeroSkillRoseHero.Config>(config => config with { BonusArmor = 2 });
        var first = AtLevelThree<HeroSkillFirst, HeroSkillFirst.Config>(config => config with { Rate = 0.1f });
        var tinker = AtLevelThree<HeroSkillTinker, HeroSkillTinker.Config>(
            config => config with { MoodValue = 1, WeaponDamageRate = 0.5f });
        var magician = AtLevelThree<HeroSkillMagician, HeroSkillMagician.Config>(config => config with { Cheer = 5 });

        // At level 3 a BonusValue of 1 makes 3, and only away from home.
        Assert.Equal((0, 3), (bumble.GetDamage(home, 10), bumble.GetDamage(away, 10)));
        Assert.Equal((6, 0), (rose.GetArmor(home, 10), rose.GetArmor(away, 10)));
        // Three levels at 0.1 add 30 percent: 55 becomes 71.5, which comes out as 71.
        Assert.Equal(71, first.GetMoney(55));
        // Mood gains 1 per level, 25 to 28. A bottle gains 10 * 0.5 * 3 = 15 damage, and a bat
        // gains nothing.
        Assert.Equal((28, 15, 0), (tinker.GetMood(25), tinker.GetDamage("bottle", 10), tinker.GetDamage("bat", 10)));
        Assert.Equal((0, 15, 0), (magician.GetCheer(), magician.GetCheer("flare"), magician.GetCheer("drum")));
    }

    /// <summary>
    /// Takes the one skill of the type, changes a copy of its rules and creates a fresh skill from
    /// them, so the expected numbers don't hang on the game's own balance. Single throws unless
    /// exactly one such skill exists.
    /// </summary>
    private static TSkill AtLevelThree<TSkill, TConfig>(Func<TConfig, TConfig> tune)
        where TSkill : HeroSkill<TConfig>
        where TConfig : HeroSkillConfig
    {
        var skill = (TSkill)tune(HeroSkills.Find().GetSkills<TSkill>().Single().Rules).Create();
        skill.Set(3);
        return skill;
    }

    private sealed record Owner(bool Home, bool ScarfEquipped) : ISkillOwner;
}
