/*
 * Checks what a blow does once it reaches someone: armour, chance to hit, push, buffs, wear of
 * weapons and throws. Some tests place a bare WeaponDamage area on the victim, others let the hero
 * strike by key, and one asks CanHit directly. Stats are set before the blow, mostly to take
 * chance out of it, and health is compared after enough game time for the hit to land.
 */
namespace Vardel.Tests;

public sealed class HitResolutionTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterSparringGround();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half of 10 armour is 5: 12 - 5 = 7, 3 - 5 falls below the least damage of 1, 7.5 - 5 = 2.5
    /// rounds to 2, and 8.5 - 5 = 3.5 rounds to 4.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 7)]
    [InlineData(3, 10, 1)]
    [InlineData(7.5f, 10, 2)]
    [InlineData(8.5f, 10, 4)]
    public void Armour_takes_half_its_value_off_a_blow_but_never_all_and_halves_round_to_even(
        float damage, float armor, int taken)
    {
        var stats = game.Hero().Sibling<IBattleStats>();
        // Adding the difference brings the total to the wanted armour whatever the hero starts
        // with.
        stats.ChangeBonusArmor(armor - stats.GetArmor());

        Touch(game.Hero(), damage);

        Assert.Equal(100 - taken, HeroStats.Health.Value);
    }

    /// <summary>
    /// The share is accuracy less a third of dodge, not below zero: 0.9 - 0.2 = 0.7, while 0.5 -
    /// 0.53 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.9f, 0.6f, 0.7)]
    [InlineData(0.5f, 1.6f, 0)]
    public void A_blow_lands_as_often_as_accuracy_exceeds_a_third_of_dodge(float accuracy, float dodge, double share)
    {
        var stats = game.Summon("bandit-punk", 9, 9, passive: true).Sibling<IBattleStats>();
        stats.ChangeBonusDodge(dodge - stats.GetDodge());
        // The expected shares hold with invincibility on, so CanHit answers from accuracy and
        // dodge and does not take it into account.
        stats.Invincible(true);

        // With 4000 tries the spread at 0.7 is about 0.007, so a tolerance of 0.03 leaves roughly
        // four deviations before chance fails the test.
        Assert.Equal(share, Enumerable.Range(0, 4000).Count(_ => stats.CanHit(accuracy)) / 4000.0, tolerance: 0.03);
    }

    [Fact]
    public void A_missed_blow_still_pushes_passes_its_buff_on_and_costs_its_owner()
    {
        var attacker = game.Summon("bandit-punk", -2, 0, passive: true);
        // The dodge makes the blow of 50 miss in spite of accuracy 9. The area must therefore
        // arrive while the dodge lasts.
        game.Key(Key.Space);

        var area = new GameObject("Area").Add(new SphereCollider(1) { IsTrigger = true });
        area.GameObject.Add(new WeaponDamage(area)
        {
            TargetLayerMask = LayerMask.Of(Layers.Hero),
            DamageCaused = 50,
            Accuracy = 9,
            Buff = CharacterBuff.Get("shock"),
            DamageTakenDamageable = 5,
        }).Initialization(attacker.GameObject);
        game.Wait(0.4f);

        Assert.Equal(100, HeroStats.Health.Value);
        Assert.Equal(CharacterCondition.Frozen, game.Hero().Condition.CurrentState);
        Assert.Equal(1, game.Hero().Transform.Position.X, tolerance: 0.05f);
        Assert.Equal(attacker.Health!.MaximumHealth - 5, attacker.Health.CurrentHealth);
    }

    [Fact]
    public void A_swing_hits_once_after_its_wind_up_with_the_damage_it_began_with_and_spares_friends()
    {
        var (foe, friend) =
            (game.Summon("bandit-thug", 0.4f, 1.2f, passive: true), game.Summon("ally-ultra", -0.5f, 1.2f, passive: true));
        var stats = game.Hero().Sibling<IBattleStats>();
        stats.ChangeBonusAccuracy(1);

        game.Key(Key.J);
        // The bonus comes after the swing has begun, so the blow must still do 11. Health is
        // unchanged at this point because the wind-up is not over.
        stats.ChangeBonusDamage(30);
        Assert.Equal(70, foe.Health!.CurrentHealth);

        game.Wait(1);
        Assert.Equal(70 - 11, foe.Health.CurrentHealth);
        Assert.Equal(1, friend.Health!.Rate);
    }

    [Fact]
    public void A_weapon_from_the_bag_never_misses_knows_no_armour_takes_skill_bonuses_and_wears_out()
    {
        var foe = game.Summon("bandit-boss", 0, 1.3f, level: 20, passive: true);
        foe.Sibling<IBattleStats>().ChangeBonusDodge(99);
        var skill = HeroSkills.Find().GetSkill("argumentator")!;
        skill.Set(5);
        // The skill's share is added to the base of 16 before rounding, once per blow. The check
        // that the result is above 16 makes sure the skill really adds something.
        var blow = Maths.RoundToInt(16 + ((ISkillDamageWeapon)skill).GetDamage("knuckles", 16));
        game.Wield("knuckles", uses: 2).Hold(2, Key.J);

        Assert.True(blow > 16);
        Assert.Equal(2 * blow, foe.Health!.MaximumHealth - foe.Health.CurrentHealth);
        Assert.False(PlayerInventory.Find().HasWeapon);
        Assert.IsType<WeaponUnarmed>(game.Hero().Sibling<HeroHands>().CurrentWeapon);
        Assert.Equal("", game.Hero().Model.Get<CharacterModel>().Weapon);
    }

    [Fact]
    public void A_weapon_that_breaks_on_the_first_of_a_skills_victims_does_not_spare_the_second()
    {
        var foes = Array.ConvertAll([1.4f, -1.4f], (float x) => game.Summon("bandit-boss", x, 0, passive: true));
        game.Hero().Sibling<IBattleStats>().ChangeBonusAccuracy(1);
        HeroBattleAbilities.Find().ChangeSelectedAbility("spin", 0);

        // Spin strikes on both sides, and the pipe's single use is spent on whichever foe is hit
        // first.
        game.Wield("pipe", uses: 1).Key(Key.Digit1).Wait(1);

        Assert.All(foes, foe => Assert.True(foe.Health!.Rate < 1));
        Assert.Equal("", game.Hero().Model.Get<CharacterModel>().Weapon);
    }

    [Fact]
    public void A_throw_finds_a_far_foe_costs_one_bottle_and_is_stopped_by_a_wall()
    {
        var foe = game.Summon("bandit-thug", 7, 0, passive: true);
        game.Wield("bottle", uses: 3).Key(Key.J).Wait(1);
        Assert.Equal((50, 2), (foe.Health!.CurrentHealth, PlayerInventory.Find().Weapon?.Quantity));

        // The fence stands at X = 3, between the hero and the foe at 7. The second throw still
        // costs a bottle, but health stays at 50 and no thrown object is left in the scene.
        new GameObject("Fence").At(new Vector3(3, 0, 0)).Add(BoxCollider.Standing(new Vector3(0.1f, 2, 9)));
        game.Key(Key.J).Wait(1);
        Assert.Equal((50, 1), (foe.Health.CurrentHealth, PlayerInventory.Find().Weapon?.Quantity));
        Assert.Null(Scenes.Find<Throwable>());
    }

    /// <summary>
    /// Damages the victim through an area centred on him, with accuracy high enough to outdo
    /// ordinary dodge. Its mask takes in all layers, so anyone else within three units could be hit
    /// too.
    /// </summary>
    private void Touch(Character victim, float damage)
    {
        var area = new GameObject("Area").At(victim.Transform.Position).Add(new SphereCollider(3) { IsTrigger = true });
        area.GameObject.Add(new WeaponDamage(area) { TargetLayerMask = LayerMask.All, DamageCaused = damage, Accuracy = 9 });
        game.Wait(1);
    }
}
