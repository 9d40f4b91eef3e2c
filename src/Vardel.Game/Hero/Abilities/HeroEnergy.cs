/*
 * Keeps the HUD in step with the energy changes made here, while a timer calls Restore with the
 * configured amount at each lap.
 */
namespace Vardel;

/// <summary>Regenerates the hero's energy, and lets his battle abilities spend it.</summary>
public sealed class HeroEnergy(HeroStatEnergy energyStat) : CharacterAbility
{
    private Timer durationTimer;
    private IHeroHud? gui;

    public bool Enough(int amount) => energyStat.Value >= amount;

    /// <summary>
    /// Does not check the amount itself; Enough answers that beforehand.
    /// </summary>
    public void Spend(int amount)
    {
        energyStat.Change(-amount);
        UpdateView(0);
    }

    public void Restore(int amount)
    {
        energyStat.Change(amount);
        UpdateView(energyStat.Rules.RestoreDelay);
        // Runs after any restore, not only the timer's own.
        durationTimer.Run();
    }

    public void Set(float rate)
    {
        energyStat.SetRate(rate);
        UpdateView(0);
    }

    protected override void Initialization()
    {
        gui = IHeroHud.Of(Character);
        durationTimer = new Timer(energyStat.Rules.RestoreDelay);
        durationTimer.Run();
        UpdateView(0);
    }

    protected override void ProcessAbility()
    {
        if (durationTimer.Lap())
        {
            Restore(energyStat.Rules.RestoreAmount);
        }
    }

    /// <summary>
    /// Without a HUD, as for a character that is not the player's, this does nothing.
    /// </summary>
    private void UpdateView(float time) => gui?.UpdateEnergy(energyStat.Rate, time);
}
