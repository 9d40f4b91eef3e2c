namespace Vardel;

/// <summary>
/// The two ends of a district, where a minibus waits. No patrol's loop leads into them, so they are safe to arrive in.
/// </summary>
public static class Gateways
{
    /// <param name="outward">The way out along X: -1 or 1. The hero arrives at the former.</param>
    public static void Build(Lot lot, int outward)
    {
        var (b, x, z) = lot;
        b.Minibus(x + (outward * 9.2f), z + 1, outward * -90)
            .BusStop(x - (outward * 1.5f), z + 4.1f, lot.Dealer.Deal(lot.District.Posters));
        ExitPoint.Create(default, outward * 90, lot.Spot("Gateway", outward * 3.6f, -0.6f))
            .Add(new RadarMarker(Theme.Grass, new Sprite("icons/exit")) { ShowsWay = outward < 0 });
        if (outward < 0)
        {
            lot.Spot("Arrival", 1.5f, 1.5f).Add(new HeroSpawnPoint(HeroSpawnPoint.Type.Room));
        }
    }
}
