namespace Vardel;

/// <summary>How fed the hero is. The bar turns orange while he is overeating.</summary>
public sealed class SatietyView : StatBar
{
    private readonly HeroStatSatiety stat = HeroStats.Satiety;

    public SatietyView() : base(HeroStats.Satiety, Theme.Grass, 12) =>
        Add(new Follower(UpdateView, stat.Changed, HeroStats.Strength.Changed));

    public void UpdateView() => (Bar.Value, Bar.Color) = (stat.Rate, stat.Rate > 1 ? Theme.Flare : Theme.Grass);
}
