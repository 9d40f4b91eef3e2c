/*
 * Builds the house cells of a slum district, adding props to the lot's shared mesh and hanging
 * spots for quests, litter and townspeople on its block. Templates are dealt from All and run on
 * one Lot each; DistrictStyle also hands out Venue for houses that can be entered and Garages for
 * the view beyond the fence. Fronts face -Z, towards the street, and stop short of the cell's edge
 * at z - 5. Draws come from the lot's Dealer, which all cells share, so an added or moved draw
 * changes what later cells get from the same seed.
 */
namespace Vardel;

/// <summary>The street fronts of the slums.</summary>
public static class SlumHouses
{
    /// <summary>
    /// Dealt as a pack of eight, so Garages comes up twice before the list starts again.
    /// </summary>
    public static IReadOnlyList<Action<Lot>> All { get; } =
        [Garages, Garages, Workshop, Barracks, Cottage, FactoryWall, NightKiosk, Ruin];

    public static void Garages(Lot lot)
    {
        var (b, x, z) = lot;
        for (var door = -1; door <= 1; door++)
        {
            b.Garage(x + (door * 3.6f), z - 1).Patch(x + (door * 3.6f), z - 4, 2, Paints.Dirt);
            // Six doors in ten are painted, and seven in ten of those get dealt words: 0.6 * 0.7 =
            // 0.42 of all doors. The other painted ones pass null and take nothing from the pack.
            if (lot.Dealer.Chance(0.6f))
            {
                var words = lot.Dealer.Chance(0.7f) ? lot.Dealer.Deal(lot.District.Graffiti) : null;
                b.Graffiti(new(x + (door * 3.6f), 1.2f, z - 3.62f), words, width: 2.5f);
            }
        }

        b.Tyres(x + 5.3f, z - 4.1f).Bush(x - 3, z + 2.6f).Birch(x + 3.6f, z + 3, 0.85f).Tufts(x, z + 3.3f, 11, 3, 24);
    }

    /// <summary>A place that the hero can go into, with its door in the middle of its front.</summary>
    public static void Venue(Lot lot, Signboard sign)
    {
        var (b, x, z) = lot;
        // The shop's front is at z - 0.5 - 5 / 2 = z - 3, where the doorway stands.
        // BlocksGenerator puts the door to the venue 0.6 m before it, so the three must move
        // together.
        b.Patch(x, z - 4, 3, Paints.Dirt).Shop(x, z - 0.5f, sign.Title, sign.Color, width: 8, depth: 5).Doorway(x, z - 3)
            .Crates(x + 5, z - 2.6f).Barrel(x - 4.8f, z - 2.8f).Tufts(x, z + 3.5f, 11, 2.5f, 20);
        lot.Littered(1, -4.2f, 2);
    }

    private static void Workshop(Lot lot)
    {
        var (b, x, z) = lot;
        var sign = lot.Dealer.Deal(lot.District.Shops);
        // The sign and its light hang at x - 2.1, midway between the garages at x - 3.9 and x -
        // 0.3.
        b.Garage(x - 3.9f, z - 1).Garage(x - 0.3f, z - 1)
            .SignBoard(sign.Title, sign.Color, new(x - 2.1f, 2.95f, z - 3.7f), 5, 0.9f)
            .Light(sign.Color.Lighter(0.4f), new(x - 2.1f, 2.2f, z - 4.8f), 5).Patch(x + 3.6f, z - 2, 2.6f, Paints.Dirt)
            .Car(x + 4.6f, z - 1.4f, 8).Tyres(x + 2, z + 2.2f, 4).Tyres(x + 1, z + 2.3f, 2).Tufts(x, z + 3.5f, 11, 2.5f, 20);
        lot.Nook(2.6f, 0).Regular(Stance.Squat, 1, -4.2f, -20, "worker");
    }

    private static void Barracks(Lot lot)
    {
        var (b, x, z) = lot;
        // One storey below the lot's limit, but no fewer than two: 4 gives 3, and 2 stays 2.
        b.PanelBlock(x, z, bays: 4, storeys: Math.Max(2, lot.Storeys - 1), depth: 6.6f, litShare: 0.45f)
            .Patch(x - 1.5f, z - 4.2f, 1.8f, Paints.Dirt)
            .Graffiti(new(x + 3, 0.75f, z - 3.4f), lot.Dealer.Deal(lot.District.Graffiti), width: 2.6f)
            .Dumpster(x - 4.6f, z - 3.95f).Light(Paints.Lamplight, new(x - 1.5f, 2, z - 4.4f), 4)
            .Tufts(x + 2.5f, z - 4, 6, 1.2f, 12);
        lot.Littered(-3.8f, -4.6f, 1.3f);
    }

    private static void Cottage(Lot lot)
    {
        var (b, x, z) = lot;
        b.Cottage(x - 2, z).Fence(FenceKind.Railing, new(x - 5.6f, z - 3.9f), new(x - 1.2f, z - 3.9f))
            .Patch(x, z - 3.4f, 1.4f, Paints.Dirt).Fence(FenceKind.Planks, new(x + 2.6f, z - 3.6f), new(x + 5.6f, z - 3.6f))
            .Birch(x + 4.6f, z + 0.4f).Bush(x - 4.2f, z - 3, 0.8f).CabbageBed(x + 3.4f, z + 3).Tufts(x, z, 11, 9, 40);
        // Behind the planks, and reached through the gap between the two fences, from x - 1.2 to x
        // + 2.6.
        lot.Nook(2.8f, -0.8f);
    }

    private static void FactoryWall(Lot lot)
    {
        var (b, x, z) = lot;
        var (dice, words) = (lot.Dealer, lot.District.Graffiti);
        b.Fence(FenceKind.Concrete, new(x - 5.8f, z - 3.4f), new(x + 2, z - 3.4f))
            .Graffiti(new(x - 3.8f, 1.2f, z - 3.55f), dice.Deal(words), width: 3.2f).Graffiti(new(x + 0.4f, 1.2f, z - 3.55f))
            .Barrel(x + 5.2f, z - 3.4f, burning: true).HeatingMain(x, z + 1.8f).Patch(x + 3, z - 2, 2.2f, Paints.Dirt)
            .Tufts(x, z, 11, 6, 36);
        // Hidden by the wall, which ends at x + 2 and so can be walked round.
        lot.Nook(0, 0);
    }

    private static void NightKiosk(Lot lot)
    {
        var (b, x, z) = lot;
        b.Patch(x - 1, z - 3, 3.4f, Paints.Dirt).Kiosk(x - 2.8f, z - 2.3f, lot.Dealer.Deal(lot.District.Kiosks))
            .Crates(x - 0.2f, z - 1.8f, -10).Billboard(x + 3.8f, z - 2, lot.Dealer.Deal(lot.District.Posters))
            .Birch(x - 4.6f, z + 2).Bush(x + 4, z + 1.6f).Tufts(x, z + 2, 11, 5, 36);
        lot.Nook(-1.6f, 1.2f).Littered(-1.5f, -4, 2);
    }

    private static void Ruin(Lot lot)
    {
        var (b, x, z) = lot;
        // The back wall spans x - 4.8 to x + 3.6; the second, turned by 90, meets its left end and
        // forms a corner round the nook.
        b.Patch(x - 0.5f, z - 0.5f, 4.4f, Paints.Dirt).BrokenWall(x - 0.6f, z + 1.6f, 8.4f)
            .BrokenWall(x - 4.8f, z - 0.9f, 4.9f, 90)
            .Graffiti(new(x - 2.2f, 1.3f, z + 1.36f), lot.Dealer.Deal(lot.District.Graffiti), width: 3).Rubble(x + 3.8f, z - 1.8f)
            .Barrel(x - 1, z - 1.4f, burning: true).Tufts(x, z + 3.5f, 11, 2.6f, 24);
        lot.Nook(-3.3f, 0).Littered(0, -1.5f, 2.5f).Regular(Stance.Squat, 0.3f, -1, 55, "student", "worker");
    }
}
