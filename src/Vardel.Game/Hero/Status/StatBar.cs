/*
 * Lays out a stat's icon and bar, filled once from its current rate; subclasses must keep Bar up
 * to date.
 */
namespace Vardel;

/// <summary>A stat's picture and a bar.</summary>
public abstract class StatBar : Widget
{
    protected StatBar(HeroStatDynamic stat, Color color, float height) : base($"Bar {stat.Id}")
    {
        Bar = Ui.Bar(color, stat.Rate).Height(height).Grow();
        this.Flow(Flow.Row).Gap(6).Tip(stat.Title, stat.Descr).With(Ui.Picture(stat.Icon, 22), Bar);
    }

    public ProgressBar Bar { get; }
}
