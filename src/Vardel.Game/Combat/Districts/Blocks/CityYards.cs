/*
 * Furnishes the open lots, whose street side is +z, the opposite of the houses in CityHouses. Each
 * method in All draws its scene through the lot's MeshBuilder at absolute points, then marks its
 * Open and Nook places, and in some yards a regular, by offsets from the lot's centre. The two
 * kinds of coordinates are not linked, so a bench that is moved needs its sitter moved as well.
 * Railed is shared by the yards that are fenced off from the street.
 */
namespace Vardel;

/// <summary>The yards and squares of the town centre.</summary>
public static class CityYards
{
    /// <summary>
    /// The entries share one signature, so a caller can run any of them on a lot without knowing
    /// which yard it is.
    /// </summary>
    public static IReadOnlyList<Action<Lot>> All { get; } =
        [Playground, Pitch, FountainSquare, Memorial, Grove, CarPark, DryingGreen, Boulevard];

    private static void Playground(Lot lot)
    {
        var (b, x, z) = lot;
        // The bench and bush keep to the sides, clear of the swings' middle and of the 4.8 wide
        // gap that Railed leaves from x - 2.4 to x + 2.4.
        b.Playground(x, z + 0.3f).Birch(x - 5, z - 3.4f).Bench(x + 3.6f, z - 3.4f, 180).Bush(x + 5, z + 3.8f)
            .Tufts(x, z - 4, 11, 1.6f, 14).Railed(x, z);
        lot.Open(0.3f, 2).Nook(4.6f, 1);
    }

    private static void Pitch(Lot lot)
    {
        const float Line = 0.1f;
        // The markings lie at 0.02 over a pitch at 0.01, since surfaces at one height would
        // flicker through each other.
        const float Height = 0.02f;
        var (b, x, z) = lot;
        b.Floor(0xB8694A, new(x, 0.01f, z), 11.4f, 8).Ring(Paints.Chalk, new(x, Height, z), 1.1f, 1.1f + Line)
            .Floor(Paints.Chalk, new(x, Height, z), Line, 7).Goal(x - 4.5f, z, -90).Goal(x + 4.5f, z, 90)
            .Sphere(Paints.Chalk, new(x + 1.7f, 0.2f, z - 0.8f), 0.18f)
            .Fence(FenceKind.Netting, new(x - 3.9f, z - 4.1f), new(x + 3.9f, z - 4.1f));
        // Runs for -1 and 1 only, drawing two opposite sides of the outline at a time: long lines
        // at z - 3.5 and z + 3.5, short ones at x - 4.5 and x + 4.5, where the goals stand. The
        // result is 9 by 7.
        for (var side = -1; side <= 1; side += 2)
        {
            b.Floor(Paints.Chalk, new(x, Height, z + (side * 3.5f)), 9, Line)
                .Floor(Paints.Chalk, new(x + (side * 4.5f), Height, z), Line, 7);
        }

        lot.Open(0, 0).Nook(-4.8f, -2.9f);
    }

    private static void FountainSquare(Lot lot)
    {
        var (b, x, z) = lot;
        b.Pavement(x, z + 0.75f, 9, 8.5f).Fountain(x, z + 0.6f).Bench(x - 3.9f, z + 0.6f, -90).Bench(x + 3.9f, z + 0.6f, 90)
            .FlowerBed(x - 3.4f, z + 3.9f, 0.8f).FlowerBed(x + 3.4f, z + 3.9f, 0.8f).Tree(x - 5.2f, z - 3.6f, 0.9f)
            .Tree(x + 5.2f, z - 3.6f, 0.9f).Bush(x - 5.2f, z + 2).Bush(x + 5.1f, z + 1);
        // The sitter's place and turn of -90 match the left bench, at x - 3.9, z + 0.6.
        lot.Open(0, 3.7f).Nook(3, -2.6f).Regular(Stance.Sit, -3.85f, 0.6f, -90, "lady", "student");
    }

    private static void Memorial(Lot lot)
    {
        var (b, x, z) = lot;
        // The square ends at z + 3, where the path begins; at 2.6 wide the path passes through the
        // railing's gap of 4.8.
        b.Pavement(x, z, 6, 6).Pavement(x, z + 4, 2.6f, 2).Monument(x, z + 0.6f, GetTerm("MonumentInscription"))
            .FlowerBed(x - 4.4f, z + 2.4f).FlowerBed(x + 4.4f, z + 2.4f).Pine(x - 4.6f, z - 2.4f, 0.8f)
            .Pine(x + 4.6f, z - 2.4f, 0.8f).Tufts(x, z - 4, 11, 1.8f, 16).Railed(x, z);
        lot.Open(0, -1.8f).Nook(-4.4f, 0);
    }

    private static void Grove(Lot lot)
    {
        var (b, x, z) = lot;
        // Lays a winding path of eight patches, from -4.5 to 4.6 in steps of 1.3. The sine sways
        // it by at most 1.1 to either side: at step -1.9 it is about 1 to the left, at 3.3 about 1
        // to the right.
        for (var step = -4.5f; step < 5; step += 1.3f)
        {
            b.Patch(x + (MathF.Sin(step * 0.6f) * 1.1f), z + step, 1.05f, Paints.Sand.Darker(0.18f));
        }

        b.Birch(x - 4, z - 2.5f).Birch(x - 3, z + 0.6f, 0.85f).Tree(x + 4, z - 2.2f).Bench(x + 3.4f, z + 1.6f, 20)
            .Bush(x - 4.8f, z + 3.2f).Rock(x + 5, z + 3.6f).Litter(x - 3.4f, z - 0.5f, 2.2f, 16).Tufts(x, z, 11, 9, 50);
        lot.Open(0.8f, 1).Nook(-4.9f, -0.6f).Regular(Stance.Sit, 3.4f, 1.55f, 20, "student", "clerk");
    }

    private static void CarPark(Lot lot)
    {
        var (b, x, z) = lot;
        b.Road(x, z + 1, 8, width: 11, marked: false).Dumpster(x + 2.4f, z - 3.8f).Dumpster(x + 4.5f, z - 3.8f)
            .Puddle(x + 1, z + 3.4f).Tufts(x - 2, z - 4, 7, 1.6f, 14);
        for (var bay = 0; bay < 3; bay++)
        {
            // Bays are 2.7 wide, with middles at x - 4, x - 1.3 and x + 1.4; half a bay further,
            // 1.35, comes the line on the right of each.
            var middle = x - 4 + (bay * 2.7f);
            b.Floor(Paints.Kerb, new(middle + 1.35f, 0.026f, z - 0.4f), 0.1f, 4.4f);
            // About three bays in four are filled. An empty one skips the draws for the car's
            // angle and colour, so it also shifts what the dealer gives afterwards.
            if (lot.Dealer.Chance(0.75f))
            {
                b.Car(middle, z - 0.3f, lot.Dealer.Range(-4, 4), lot.Dealer.Deal(Paints.Enamels));
            }
        }

        lot.Open(-1, 3.3f).Nook(4, -2).Littered(3.5f, -2.4f, 1.6f);
    }

    private static void DryingGreen(Lot lot)
    {
        var (b, x, z) = lot;
        b.WashingLine(x - 2.6f, z + 1.6f).WashingLine(x - 2.2f, z - 1.8f).Patch(x + 3.4f, z + 1, 2.1f, Paints.Dirt)
            .DominoTable(x + 3.4f, z + 1).Tree(x + 4.4f, z - 2.8f).Bush(x - 4.6f, z - 3.8f).Tufts(x, z, 11, 9, 50).Railed(x, z);
        // The regular sits at the domino table, 0.8 from its centre at 3.4, 1.
        lot.Open(1.2f, 3).Nook(-2, -3.2f).Regular(Stance.Sit, 3.4f, 1.8f, 0, "pensioner", "worker");
    }

    private static void Boulevard(Lot lot)
    {
        var (b, x, z) = lot;
        // The walk across the lot ends at z + 1.3, exactly where the path to the street begins, so
        // a change to either depth opens a gap or an overlap.
        b.Pavement(x, z, 12, 2.6f).Pavement(x, z + 3.15f, 2.6f, 3.7f).Bench(x - 3.4f, z + 1.7f).Bench(x + 3.4f, z + 1.7f)
            .Bin(x + 4.9f, z + 1.7f).StreetLamp(x - 1.7f, z + 1.6f).FlowerBed(x, z - 2.9f, 1.3f).Birch(x - 4.2f, z - 3)
            .Birch(x + 4.2f, z - 3).Bush(x - 3.6f, z + 3.6f).Bush(x + 3.4f, z + 3.6f).Tufts(x, z - 3.3f, 11, 3, 20);
        lot.Open(0, 0).Nook(2.6f, -3.6f).Regular(Stance.Sit, 3.4f, 1.65f, 0, "lady", "pensioner");
    }

    /// <summary>A low railing along the street, with a wide gap in its middle.</summary>
    private static void Railed(this MeshBuilder b, float x, float z) =>
        b.Fence(FenceKind.Railing, new(x - 5.6f, z + 4.7f), new(x - 2.4f, z + 4.7f))
            .Fence(FenceKind.Railing, new(x + 2.4f, z + 4.7f), new(x + 5.6f, z + 4.7f));
}
