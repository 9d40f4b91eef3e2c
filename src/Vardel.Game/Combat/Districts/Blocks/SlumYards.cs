/*
 * Fills the park cells of a slum district with low scenery. BlocksGenerator deals one template
 * from All to each such cell; the template lays its props in world coordinates through the lot's
 * builder, then adds spots for play at offsets from the cell's middle. Each yard calls Open once
 * and Nook once, which gives quests a medium and a hard place in it. Regular may add nobody, as it
 * depends on chance and on IsInside.
 */
namespace Vardel;

/// <summary>The waste ground of the slums.</summary>
public static class SlumYards
{
    /// <summary>
    /// Nothing repeats within a pack of seven, though the last yard of one pack may also be the
    /// first of the next.
    /// </summary>
    public static IReadOnlyList<Action<Lot>> All { get; } = [Fireside, Dump, Scrapyard, Allotment, MudPitch, Pond, PigeonYard];

    private static void Fireside(Lot lot)
    {
        var (b, x, z) = lot;
        b.Patch(x, z + 0.6f, 3.8f, Paints.Dirt).Barrel(x, z, burning: true).Sofa(x - 0.2f, z + 2.4f).Crates(x + 3, z + 0.8f, 70)
            .Tyres(x - 2.6f, z + 0.4f, 2).Birch(x - 4.8f, z - 3).Bush(x + 4.6f, z - 3).Tufts(x, z, 11, 9, 40);
        // The student is turned to 180 + 60 = 240 degrees, which points from (1.4, 0.4) back
        // towards the fire in the middle.
        lot.Open(0, -1.8f).Nook(4.7f, 1).Littered(0, 0, 3).Regular(Stance.Sit, -0.6f, 2.3f, 0, "worker", "pensioner")
            .Regular(Stance.Squat, 1.4f, 0.4f, 60, "student");
    }

    private static void Dump(Lot lot)
    {
        var (b, x, z) = lot;
        b.Patch(x, z, 4.6f, Paints.Dirt.Darker(0.1f)).Dumpster(x - 3.6f, z + 2.6f).Dumpster(x - 1.4f, z + 2.8f, -12)
            .Rubble(x + 3, z - 1.6f, 1.4f).Sofa(x - 3.4f, z - 2, 35).Barrel(x + 4, z + 2.6f, burning: true)
            .Puddle(x + 0.8f, z + 1.4f, 1.2f).Tufts(x, z, 11, 9, 24);
        // Two heaps of 10 to 17 pieces each. Their centres are about 4.5 m apart, less than the
        // two radii of 3 m together, so they run into each other.
        lot.Open(0, 0).Nook(0, -3.4f).Littered(-2, 1, 3).Littered(2, -1, 3);
    }

    private static void Scrapyard(Lot lot)
    {
        var (b, x, z) = lot;
        b.Patch(x, z, 4.6f, Paints.Dirt).Car(x - 3.4f, z + 0.4f, 25, Paints.Rust).Car(x + 3.2f, z - 2, -70)
            .Tyres(x + 4.4f, z + 2.6f, 4).Tyres(x + 3.4f, z + 2.9f, 2).Barrel(x - 4.8f, z - 3.4f).Barrel(x - 4, z - 3.7f)
            .StreetLamp(x + 1.6f, z + 3.6f).Puddle(x - 0.4f, z - 1.8f).Tufts(x, z, 11, 9, 30);
        lot.Open(0, 1.4f).Nook(-1.8f, -3.4f);
    }

    private static void Allotment(Lot lot)
    {
        var (b, x, z) = lot;
        b.CabbageBed(x - 3, z + 1.6f).CabbageBed(x - 3, z).CabbageBed(x - 3, z - 1.6f).WashingLine(x + 2.9f, z - 2.2f)
            .Barrel(x + 4.4f, z + 2, burning: true).Fence(FenceKind.Planks, new(x - 5.6f, z + 3.6f), new(x - 1, z + 3.6f))
            .Patch(x + 1.4f, z + 2.4f, 1.8f, Paints.Dirt).Tufts(x, z, 11, 9, 44);
        lot.Open(1.4f, 1.4f).Nook(-3, -3.2f).Regular(Stance.Idle, -0.3f, -0.4f, 40, "granny");
    }

    private static void MudPitch(Lot lot)
    {
        var (b, x, z) = lot;
        // The two stacks of tyres, 3 m apart, stand opposite the goal like the posts of a second
        // one.
        b.Patch(x - 2.4f, z, 3.2f, Paints.Dirt).Patch(x + 2.4f, z, 3.2f, Paints.Dirt).Goal(x - 4.4f, z, -90)
            .Tyres(x + 4.8f, z + 1.5f, 2).Tyres(x + 4.8f, z - 1.5f, 2).Puddle(x - 3, z, 1.2f)
            .Sphere(Paints.Chalk, new(x + 1.5f, 0.2f, z + 0.6f), 0.18f).StreetLamp(x, z + 3.8f).Tufts(x, z - 3.8f, 11, 2, 24);
        lot.Open(0, 0).Nook(-4.6f, -3);
    }

    private static void Pond(Lot lot)
    {
        var (b, x, z) = lot;
        b.Patch(x - 1, z + 1, 3.6f, Paints.Dirt.Darker(0.15f)).Puddle(x - 1, z + 1, 3).Tyres(x - 2, z + 1.2f, 1)
            .Birch(x + 4.2f, z - 2.4f).Birch(x - 4.4f, z - 3, 0.85f).Bush(x + 4.4f, z + 3).Bush(x - 0.6f, z - 2.8f)
            .StreetLamp(x + 2.6f, z + 3.6f).Tufts(x, z - 2.8f, 11, 4, 44);
        // The turn of 25 points the fisherman from (0.4, 3.3) towards the middle of the water at
        // (-1, 1), so he has to move with the puddle.
        lot.Open(3.4f, 0.6f).Nook(1.6f, -3.4f).Regular(Stance.Squat, 0.4f, 3.3f, 25, "fisherman");
    }

    private static void PigeonYard(Lot lot)
    {
        var (b, x, z) = lot;
        b.Dovecote(x - 3.4f, z - 0.6f).Patch(x + 1.6f, z + 0.6f, 3, Paints.Dirt).DominoTable(x + 2.6f, z + 1.2f)
            .Barrel(x + 0.2f, z + 2, burning: true).Tree(x + 4.6f, z - 3, 0.9f).Tufts(x, z, 11, 9, 40);
        // Unturned, the pensioner faces -Z, towards the table 0.8 m in front.
        lot.Open(0, -0.6f).Nook(-3.4f, -3).Regular(Stance.Sit, 2.6f, 2, 0, "pensioner");
    }
}
