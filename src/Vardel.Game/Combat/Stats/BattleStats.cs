/*
 * Adds running bonuses to the base values that subclasses supply, and settles a blow in two steps:
 * CanHit rolls whether it lands, GetInjury says what it costs. Both read the virtual getters, so a
 * subclass's additions count in them too.
 */
namespace Vardel;

/// <summary>What every fighter's stats share: the running bonuses, the hit roll and the armour rule.</summary>
public abstract class BattleStats : Component, IBattleStats
{
    private const float DodgePerAccuracy = 3;
    private const float DamagePerArmor = 0.5f;
    private const float LeastInjury = 1;

    private float bonusDamage;
    private float bonusArmor;
    private float bonusDodge;
    private float bonusAccuracy;

    public abstract float BaseDamage { get; }

    public abstract float BaseArmor { get; }

    public abstract float BaseDodge { get; }

    public abstract float BaseAccuracy { get; }

    public virtual float GetDamage() => BaseDamage + bonusDamage;

    public virtual float GetArmor() => BaseArmor + bonusArmor;

    public virtual float GetDodge() => BaseDodge + bonusDodge;

    public float GetAccuracy() => BaseAccuracy + bonusAccuracy;

    /// <summary>
    /// Bonuses add up, so an effect is ended by passing its value again with the opposite sign.
    /// </summary>
    public void ChangeBonusDamage(float value) => bonusDamage += value;

    public void ChangeBonusArmor(float value) => bonusArmor += value;

    public void ChangeBonusDodge(float value) => bonusDodge += value;

    public void ChangeBonusAccuracy(float value) => bonusAccuracy += value;

    /// <summary>
    /// Accuracy 0.9 against dodge 0.6 leaves 0.7, and a roll up to that lands.
    /// </summary>
    public virtual bool CanHit(float accuracy) => Rng.Value <= accuracy - (GetDodge() / DodgePerAccuracy);

    /// <summary>
    /// Damage 10 against armour 6 leaves 7; against armour 30 it would be -5, so 1 is dealt.
    /// </summary>
    public float GetInjury(float damage) => Math.Clamp(damage - (GetArmor() * DamagePerArmor), LeastInjury, float.MaxValue);

    /// <summary>Only the hero can be made invincible.</summary>
    public virtual void Invincible(bool arg)
    {
    }
}
