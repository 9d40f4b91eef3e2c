/*
 * Furnishes a lot whose front faces the street on its -z side. Each method takes the builder and
 * the lot's centre out of the Lot, chains building calls at absolute points, and may then mark
 * places on the lot itself, which are offsets from that centre. Signs, posters and graffiti come
 * from the lot's Dealer, drawing on the lists of its District. All hands the methods out as
 * delegates; Venue needs a Signboard as well, so it is called directly.
 */
namespace Vardel;

/// <summary>The street fronts of the town centre.</summary>
public static class CityHouses
{
    /// <summary>
    /// Flats and FlatsOverShop are listed twice, so an even pick would take each of them two times
    /// in eight.
    /// </summary>
    public static IReadOnlyList<Action<Lot>> All { get; } =
        [Flats, Flats, FlatsOverShop, FlatsOverShop, CornerShop, Kiosks, Market, Tower];

    public static void Flats(Lot lot)
    {
        var (b, x, z) = lot;
        b.PanelBlock(x, z, bays: 4, storeys: lot.Storeys, depth: 6.6f).Pavement(x - 1.5f, z - 4.4f, 2.2f, 1.2f)
            .Bench(x + 1, z - 3.85f).Bin(x + 2.5f, z - 3.8f).Bush(x - 4.6f, z - 4, 0.9f).FlowerBed(x + 4.7f, z - 4.15f, 0.7f)
            .Tufts(x, z - 4.2f, 11, 1.2f, 12);
        // The offset 1, -3.9 puts the sitter on the bench built above at x + 1, z - 3.85, so the
        // two must be moved together.
        lot.Regular(Stance.Sit, 1, -3.9f, 0, "granny", "granny", "pensioner");
    }

    /// <summary>A place that the hero can go into, with its door in the middle of its front.</summary>
    public static void Venue(Lot lot, Signboard sign)
    {
        var (b, x, z) = lot;
        b.Pavement(x, z - 4, 12, 2).Shop(x, z, sign.Title, sign.Color, width: 9.6f).Bin(x + 5.3f, z - 3.4f).Doorway(x, z - 3)
            .Birch(x - 5.4f, z + 1, 0.9f).Crates(x + 2, z + 3.8f).Tufts(x, z + 4, 11, 1.6f, 12);
    }

    private static void FlatsOverShop(Lot lot)
    {
        var (b, x, z) = lot;
        var sign = lot.Dealer.Deal(lot.District.Shops);
        // The block's front is at z + 0.5 - 3 = z - 2.5, and the shop reaches from z - 3.8 to z -
        // 2.2, so it juts out to the street and leaves no gap behind it.
        b.Pavement(x, z - 4.3f, 12, 1.4f).PanelBlock(x, z + 0.5f, bays: 4, storeys: lot.Storeys, depth: 6)
            .Shop(x + 2.9f, z - 3, sign.Title, sign.Color, width: 6, depth: 1.6f).Bush(x - 4.7f, z - 3.1f)
            .Bin(x - 3.3f, z - 3.3f);
    }

    private static void CornerShop(Lot lot)
    {
        var (b, x, z) = lot;
        var sign = lot.Dealer.Deal(lot.District.Shops);
        // The shop stands left of the middle, from x - 5.6 to x + 2, which leaves the right side
        // for the tree and the back for the dumpster and the nook.
        b.Pavement(x - 1.8f, z - 4.3f, 8.4f, 1.4f).Shop(x - 1.8f, z - 1, sign.Title, sign.Color, width: 7.6f, depth: 5.4f)
            .Tree(x + 4.6f, z - 2.6f).Patch(x + 3.4f, z + 1, 1.6f, Paints.Dirt).Dumpster(x - 3.5f, z + 2.6f, 180)
            .Tufts(x + 4, z, 3.5f, 9, 20);
        lot.Nook(0, 3.6f).Littered(-2, 3.5f, 1.5f);
    }

    private static void Kiosks(Lot lot)
    {
        var (b, x, z) = lot;
        var (dice, titles) = (lot.Dealer, lot.District.Kiosks);
        // The two kiosks and the billboard take separate deals, in the order of the chain.
        b.Pavement(x, z - 2.8f, 12, 4.4f).Kiosk(x - 4.4f, z - 2.2f, dice.Deal(titles))
            .Kiosk(x - 1.1f, z - 2.2f, dice.Deal(titles)).Billboard(x + 4.2f, z - 1.6f, dice.Deal(lot.District.Posters))
            .Birch(x - 3, z + 1.5f).Tree(x + 3.6f, z + 2.2f).Crates(x - 1.6f, z).Tufts(x, z + 2.3f, 11, 5, 30);
        lot.Nook(0.4f, 2).Littered(-2, -4.2f, 1.2f).Regular(Stance.Idle, -0.2f, -4.1f, 130, "worker", "student", "clerk");
    }

    private static void Market(Lot lot)
    {
        var (b, x, z) = lot;
        var (dice, titles) = (lot.Dealer, lot.District.Stalls);
        b.Pavement(x, z - 2, 12, 6).Stall(x - 3.9f, z - 3, dice.Deal(titles)).Stall(x, z - 2.4f, dice.Deal(titles))
            .Stall(x + 3.9f, z - 3, dice.Deal(titles)).Crates(x - 4, z - 0.4f, 12).Minibus(x + 2.6f, z + 2.6f, 80)
            .Tree(x - 4, z + 3).Tufts(x, z + 3, 11, 3.5f, 20);
        // These offsets fall in the gaps between the stalls, which stand at -3.9, 0 and 3.9.
        lot.Nook(-1.5f, 2.2f).Littered(0, -3.5f, 2.5f).Regular(Stance.Idle, -2.5f, -2.8f, 10, "granny")
            .Regular(Stance.Idle, 2.4f, -2.6f, -10, "fisherman", "pensioner");
    }

    private static void Tower(Lot lot)
    {
        var (b, x, z) = lot;
        // With three bays and a shift of 1.4 the block leaves a green strip on the left. The
        // graffiti hangs at z - 3.4, just clear of the front at z - 3.3; on the wall's own plane
        // the two would clash.
        b.PanelBlock(x + 1.4f, z, bays: 3, storeys: lot.Storeys, depth: 6.6f).Pavement(x + 1.4f, z - 4.4f, 2.2f, 1.2f)
            .Graffiti(new(x + 4.4f, 0.85f, z - 3.4f), lot.Dealer.Deal(lot.District.Graffiti)).Birch(x - 4.9f, z - 3.2f)
            .Bush(x - 1.6f, z - 4).Patch(x - 4.4f, z + 0.5f, 1.3f, Paints.Dirt).Tufts(x - 4.5f, z, 2.5f, 9, 16);
        lot.Nook(-4.4f, 1);
    }
}
