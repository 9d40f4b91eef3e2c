namespace Vardel;

/// <summary>A stat's picture and a bar.</summary>
public abstract class StatBar : Widget
{
    protected StatBar(HeroStatDynamic stat, Color color, float height) : base($"Bar {stat.Id}")
    {
        Bar = Ui.Bar(color, stat.Rate).Height(height).Grow();
        this.Flow(Flow.Row).Gap(6).With(Ui.Picture(stat.Icon, 22), Bar);
    }

    public ProgressBar Bar { get; }
}

/// <summary>The hero's health, as a bar and in figures.</summary>
public sealed class HealthView : StatBar
{
    private readonly HeroStatHealth health = HeroStats.Health;
    private readonly Label figures = Ui.Caption().Tint(Theme.Text).Bold().Centered().Lines(1).Outlined(1).At(Anchor.Center);

    public HealthView() : base(HeroStats.Health, Theme.Danger, 22)
    {
        Bar.With(figures);
        Add(new Follower(UpdateView, health.Changed, HeroStats.Endurance.Changed));
    }

    public void UpdateView() => (Bar.Value, figures.Text) = (health.Rate, health.ValueText);
}

/// <summary>How fed the hero is. The bar turns orange while he is overeating.</summary>
public sealed class SatietyView : StatBar
{
    private readonly HeroStatSatiety stat = HeroStats.Satiety;

    public SatietyView() : base(HeroStats.Satiety, Theme.Grass, 12) =>
        Add(new Follower(UpdateView, stat.Changed, HeroStats.Strength.Changed));

    public void UpdateView() => (Bar.Value, Bar.Color) = (stat.Rate, stat.Rate > 1 ? Theme.Flare : Theme.Grass);
}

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
