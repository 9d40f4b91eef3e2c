namespace Vardel;

/// <summary>The hero's energy, which rises evenly as it returns and drops at once as it is spent.</summary>
public sealed class EnergyView() : StatBar(HeroStats.Energy, Theme.Gold, 12)
{
    private Tween? rise;

    public void Setup(float value, float time)
    {
        rise?.Stop();
        if (value < 1 && time > 0 && IsActive)
        {
            rise = Tween.To(this, Bar.Value, value, time, UpdateView).Eased(Ease.Linear);
        }
        else
        {
            UpdateView(value);
        }
    }

    public void UpdateView(float value) => Bar.Value = value;
}
