namespace Vardel;

/// <summary>Raises a fighter's battle values by shares of what they were when the buff was made.</summary>
/// <param name="DamageRate">The share of base damage added.</param>
/// <param name="ArmorRate">The share of base armour added.</param>
/// <param name="DodgeRate">The share of base dodge added.</param>
/// <param name="AccuracyRate">The share of base accuracy added.</param>
public sealed record CharacterBuffBattleStats(
    float DamageRate = 0.1f, float ArmorRate = 0.1f, float DodgeRate = 0.1f, float AccuracyRate = 0.1f) : CharacterBuff
{
    public override ICharacterBuff? Create(GameObject target, float startTime, float duration) =>
        target.Find<IBattleStats>() is { } stats ? new Live(this, stats, startTime, duration) : null;

    /// <summary>The buff as one fighter has it.</summary>
    private sealed class Live(CharacterBuffBattleStats kind, IBattleStats stats, float startTime, float duration)
        : LiveBuff(kind, startTime, duration)
    {
        private readonly float damageValue = Bonus(stats.BaseDamage, kind.DamageRate);
        private readonly float armorValue = Bonus(stats.BaseArmor, kind.ArmorRate);
        private readonly float dodgeValue = Bonus(stats.BaseDodge, kind.DodgeRate);
        private readonly float accuracyValue = Bonus(stats.BaseAccuracy, kind.AccuracyRate);

        public override void Apply() => Change(1);

        public override void Remove() => Change(-1);

        private static float Bonus(float baseValue, float rate) => Math.Max(0, baseValue) * Math.Max(0, rate);

        private void Change(int sign)
        {
            stats.ChangeBonusDamage(sign * damageValue);
            stats.ChangeBonusArmor(sign * armorValue);
            stats.ChangeBonusDodge(sign * dodgeValue);
            stats.ChangeBonusAccuracy(sign * accuracyValue);
        }
    }
}
