namespace Vardel;

/// <summary>The battle values of a fighter other than the hero: those of its archetype at its level.</summary>
public sealed class BattleStatsCharacter(EnemyConfig.Stats stats, int level) : BattleStats
{
    public override float BaseDamage { get; } = stats.GetDamage(level);

    public override float BaseArmor { get; } = stats.GetArmor(level);

    public override float BaseDodge { get; } = stats.GetDodge(level);

    public override float BaseAccuracy { get; } = stats.GetAccuracy(level);
}
