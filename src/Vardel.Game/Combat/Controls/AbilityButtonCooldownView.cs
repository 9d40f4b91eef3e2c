namespace Vardel;

/// <summary>The seconds that an ability still cools down, inside a ring that runs out with them.</summary>
public sealed class AbilityButtonCooldownView : Widget
{
    private const float RingThickness = 5;

    private readonly Ring progress = new(Theme.Flare, RingThickness);
    private readonly Label time = Ui.Title("").Centered();

    public AbilityButtonCooldownView()
        : base("Cooldown") => this.With(progress.Fill(), time.Place(0.5f, 0.47f));

    public void UpdateView(Timer timer)
    {
        time.SetNumber(Maths.RoundToInt(timer.TimeLeft));
        progress.Value = 1 - timer.Progress;
    }
}
