namespace Vardel;

/// <summary>What the hero is made of.</summary>
public static class HeroTemplate
{
    private const float WalkSpeed = 3.4f;
    private const float RunSpeed = 6;

    /// <summary>Heavier than anybody in a crowd, so that he can shoulder his way out of one.</summary>
    private const float Weight = 2;

    public static Template For(FigureTemplate figure) => new("Hero", body => Build(body, figure));

    private static void Build(GameObject body, FigureTemplate figure)
    {
        body.Layer = Layers.Hero;
        var model = CharacterModel.Create(figure, body);
        model.Renderer.Ring = Theme.Gold;
        var hero = body.Add(new Hero(model.GameObject));
        var battleMode = body.Add(new CharacterBattleMode());
        Bodies.AddWalker(body, WalkSpeed, RunSpeed, Weight);
        var buffs = body.Add(new HeroBuffs(PlayerBuffs.Find()));
        body.With(
            new HeroHealth(HeroStats.Health) { DamageFeedbacks = FightFeedbacks.Hurt },
            new HeroDialog(battleMode),
            new HeroEnergy(HeroStats.Energy),
            new HeroEat(HeroStats.Satiety, PlayerStats.Find()),
            new HeroDrink(HeroStats.Mood, PlayerStats.Find()),
            new HeroEquipment(model, PlayerInfo.Find(), PlayerInventory.Find()),
            new HeroExp(HeroStats.Exp, HeroStats.SkillPoints));

        var stats = body.Add(new BattleStatsHero(hero, HeroBattleStats.Find(), HeroSkills.Find()));
        var brain = body.Add(new HeroBrain(battleMode, body.Get<CharacterOrientation>()));
        var hands = new HeroHands(MeleeWeaponConfig.Fists.Unarmed, brain, battleMode);
        var weapon = body.Add(new HeroWeapon(hands, model, HeroSkills.Find()));
        var abilities = HeroBattleAbilities.Find();
        body.With(new HeroBlock(abilities.Block, buffs), new HeroDodge(abilities.Dodge, stats));
        for (var slot = 0; slot < HeroBattleAbilities.MaxSelectedAbilities; slot++)
        {
            body.Add(new HeroAbility(abilities, slot, hands, weapon));
        }

        // Last, so that a block or a skill wins over an attack that is asked for in the same frame.
        body.Add(hands);
    }
}
