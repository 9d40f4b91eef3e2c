/*
 * Drives two timers: one lowers satiety at each lap, and the other deals the hunger ticks, set
 * going only when a tick leaves the hero hungry.
 */
namespace Vardel;

/// <summary>Runs the hero's satiety down and, once it is gone, lets hunger hurt.</summary>
public sealed class HeroEat(HeroStatSatiety satietyStat, PlayerStats stats) : CharacterAbility
{
    private Timer durationTimer = new(satietyStat.Rules.DecreaseTime);
    private Timer damageTimer = new(satietyStat.Rules.HealthDamageTime);

    protected override void Initialization() => durationTimer.Run();

    protected override void ProcessAbility()
    {
        if (durationTimer.Lap())
        {
            stats.TickSatiety();
            KeepHunger();
        }

        damageTimer.Tick();
        if (damageTimer.Ready)
        {
            stats.TickHunger();
            // Ends this period; KeepHunger starts the next one only if he is still hungry.
            damageTimer.Reset();
            KeepHunger();
        }
    }

    private void KeepHunger()
    {
        if (stats.Hungry)
        {
            damageTimer.Run();
        }
    }
}
