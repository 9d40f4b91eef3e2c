/*
 * Reads the base values from the hero's stats at each call, then adds the shared bonuses and what
 * each matching skill answers. The hit roll and the armour rule of the base class work on these
 * totals.
 */
namespace Vardel;

/// <summary>The hero's battle values: those of his stats, plus what his buffs and skills add.</summary>
public sealed class BattleStatsHero(Hero hero, HeroBattleStats stats, HeroSkills skills) : BattleStats
{
    /// <summary>
    /// The skills are asked for once, when this component is made.
    /// </summary>
    private readonly List<ISkillDamage> damageSkills = skills.GetSkills<ISkillDamage>();
    private readonly List<ISkillArmor> armorSkills = skills.GetSkills<ISkillArmor>();
    private readonly List<ISkillDodge> dodgeSkills = skills.GetSkills<ISkillDodge>();
    private bool invincible;

    public override float BaseDamage => stats.Damage.Value;

    public override float BaseArmor => stats.Armor.Value;

    public override float BaseDodge => stats.Dodge.Value;

    public override float BaseAccuracy => stats.Accuracy.Value;

    /// <summary>
    /// Each skill is given the base damage, not the running sum, so skills do not compound: two
    /// that each answer a tenth of 20 add 2 and 2.
    /// </summary>
    public override float GetDamage() =>
        damageSkills.Aggregate(base.GetDamage(), (sum, skill) => sum + skill.GetDamage(hero, BaseDamage));

    public override float GetArmor() =>
        armorSkills.Aggregate(base.GetArmor(), (sum, skill) => sum + skill.GetArmor(hero, BaseArmor));

    public override float GetDodge() =>
        dodgeSkills.Aggregate(base.GetDodge(), (sum, skill) => sum + skill.GetDodge(hero, BaseDodge));

    public override bool CanHit(float accuracy) => !invincible && base.CanHit(accuracy);

    public override void Invincible(bool arg) => invincible = arg;
}
