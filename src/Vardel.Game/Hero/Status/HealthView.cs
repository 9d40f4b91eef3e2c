/*
 * Shows health as a bar with figures laid over it, both redrawn together from the same stat.
 */
namespace Vardel;

/// <summary>The hero's health, as a bar and in figures.</summary>
public sealed class HealthView : StatBar
{
    private readonly HeroStatHealth health = HeroStats.Health;
    private readonly Label figures = Ui.Caption().Tint(Theme.Text).Bold().Centered().Lines(1).Outlined(1).At(Anchor.Center);

    public HealthView() : base(HeroStats.Health, Theme.Danger, 22)
    {
        Bar.With(figures);
        // Endurance sets the maximum, so it changes rate and figures even when health stays put.
        Add(new Follower(UpdateView, health.Changed, HeroStats.Endurance.Changed));
    }

    public void UpdateView() => (Bar.Value, figures.Text) = (health.Rate, health.ValueText);
}
