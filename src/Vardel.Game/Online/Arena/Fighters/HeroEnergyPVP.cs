namespace Vardel;

/// <summary>
/// An arena fighter's energy: the server spends it and it comes back by itself. The hero's saved energy is not touched.
/// </summary>
public sealed class HeroEnergyPVP(int max, int restoreAmount) : CharacterAbility
{
    private const float RestoreDelay = 1;

    private Timer durationTimer = new(RestoreDelay);
    private EnergyView? view;

    public int Value { get; private set; }

    public bool Enough(int amount) => Value >= amount;

    public void Spend(int amount) => Show(Value - amount, 0);

    public void Restore(int amount) => Show(Value + amount, RestoreDelay);

    public void Set(float rate) => Show(Maths.RoundToInt(max * rate), 0);

    /// <summary>Gives this fighter the HUD's bar, which only the player's own gets.</summary>
    public void ShowOn(EnergyView bar)
    {
        view = bar;
        Show(Value, 0);
    }

    protected override void Initialization() => durationTimer.Run();

    protected override void ProcessAbility()
    {
        if (durationTimer.Lap())
        {
            Restore(restoreAmount);
        }
    }

    private void Show(int value, float seconds)
    {
        Value = Math.Clamp(value, 0, max);
        view?.Setup((float)Value / max, seconds);
    }
}
