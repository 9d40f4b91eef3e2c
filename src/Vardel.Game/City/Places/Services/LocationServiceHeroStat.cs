namespace Vardel;

/// <summary>A service that fills one of the hero's bounded stats.</summary>
public sealed record LocationServiceHeroStat(Term Title, Term Descr, Term NotAvailableDescr, int Price, HeroStat Stat)
    : LocationService(Title, Descr, NotAvailableDescr, Price)
{
    private static readonly Asset<Catalogue> Asset = new("data/city/services.json");

    public static Catalogue All => Asset.Value;

    private HeroStatDynamic Bounded => (HeroStatDynamic)Stat;

    public override bool Avaialble() => Bounded.Rate < 1;

    public override void Apply() => Bounded.SetRate(1);

    /// <summary>The services of the hospital, the café and the pub.</summary>
    public sealed record Catalogue(
        LocationServiceHeroStat Treatment, LocationServiceHeroStat Lunch, LocationServiceHeroStat Party)
        : ICheckedContent
    {
        public void Check(ContentCheck check) => check.That(
            new[] { Treatment, Lunch, Party }.All(service => service.Stat is HeroStatDynamic), "stat", "It must have a maximum.");
    }
}
