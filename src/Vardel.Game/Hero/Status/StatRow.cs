namespace Vardel;

/// <summary>A row with a stat's picture, title and value.</summary>
public abstract class StatRow : Widget
{
    private readonly Label statValue = Ui.Label().Bold().Lines(1);

    protected StatRow(Sprite icon, string title) : base("Stat") =>
        this.Flow(Flow.Row).Gap(10).With(Ui.Picture(icon, 30), Ui.Label(title).Muted().Lines(1).Grow(), statValue);

    protected void ShowValue(string text) => statValue.Text = text;
}
