/*
 * Lays out the yard from fixed coordinates in one MeshBuilder, which each step fills in turn
 * before Build places the result as "Yard". Min and Max set the corners of the fences, but scenery
 * and Exit have literal positions, so changing the bounds does not move them.
 */
namespace Vardel;

/// <summary>
/// The back yard of the first fight: a block of flats and garages behind, a playground to the left, a gate to the right.
/// </summary>
public static class TutorialYard
{
    /// <summary>
    /// A plan position: X runs across the yard and Y is the depth, which is Z in Vector3 values
    /// such as Exit. With Max it spans 28 by 15.
    /// </summary>
    public static Vector2 Min => new(-15, -7.5f);

    public static Vector2 Max => new(13, 7.5f);

    /// <summary>Just inside the gate.</summary>
    public static Vector3 Exit => new(11, 0, -1);

    public static void Build()
    {
        var yard = new MeshBuilder();
        Ground(yard);
        Walls(yard);
        Props(yard);
        Greenery(yard);
        yard.Place("Yard");
    }

    private static void Ground(MeshBuilder b) => b
        .Terrain(0, 0, 90, 70, Paints.Grass)
        .Pavement(-9, 6.3f, 18, 2.4f).Road(19, 0, 70)
        .Patch(1.5f, 0.5f, 6.6f, Paints.Dirt).Patch(7, 4.5f, 5, Paints.Dirt).Patch(9.5f, -1, 5, Paints.Dirt)
        .Puddle(5.5f, -2.6f, 1.1f).Puddle(10.5f, 2.6f, 0.7f)
        .Litter(3, 3, 3, 14).Litter(-3, 5, 2).Litter(10, 3, 2)
        .Tufts(-10, -1, 10, 11, 60).Tufts(0, -10, 44, 9, 170);

    private static void Walls(MeshBuilder b)
    {
        b.PanelBlock(-12, 12, bays: 8).PanelBlock(10, 21, bays: 7).Kiosk(24.5f, 3, GetTerm("TutorialKiosk"));
        // The middles fall at 1.8, 5.4 and 9; the concrete fence starts at 10.8, half a step past
        // the last.
        for (var garage = 0; garage < 3; garage++)
        {
            b.Garage(1.8f + (garage * 3.6f), 10);
        }

        // The plank fences leave a gap from -3 to 1 in depth at Max.X. The solid is centred on it
        // at -1, the same depth as Exit, so move these together.
        b.Graffiti(new(1.8f, 1.2f, 7.38f), GetTerm("TutorialGraffiti")).Graffiti(new(9, 1.2f, 7.38f))
            .Fence(FenceKind.Concrete, new(10.8f, Max.Y), Max)
            .Fence(FenceKind.Planks, Max, new(Max.X, 1)).Fence(FenceKind.Planks, new(Max.X, -3), new(Max.X, Min.Y))
            .Solid(new(Max.X + 0.3f, 0, -1), new(0.3f, 2, 4))
            .Fence(FenceKind.Railing, Min, new(Max.X, Min.Y))
            .Fence(FenceKind.Netting, Min, new(Min.X, Max.Y));
    }

    private static void Props(MeshBuilder b) => b
        .Playground(-9.5f, -2.5f).Goal(-9.5f, 3.6f).Bench(-3, 6.8f).Bin(-1.3f, 7).StreetLamp(-6.5f, 5.4f)
        .Car(8, 4.9f, 65).Dumpster(11.6f, 5.6f, 90).Barrel(3.6f, 5.2f, burning: true).Tyres(0.6f, 6.7f).Crates(11.6f, -6, 20)
        .Car(17.6f, -6, 180).StreetLamp(15.2f, 2.5f, -90);

    private static void Greenery(MeshBuilder b) => b
        .Birch(-13.5f, 3.8f).Tree(-17.5f, 1).Tree(-18, -6, 1.1f).Birch(14.5f, 7).Pine(13, 13)
        .Bush(-12.3f, 4.4f).Bush(-7, -8.5f).Bush(-5.6f, -8.8f, 0.8f).Bush(2, -8.6f, 1.1f)
        .Bush(9, -8.5f).Bush(14.4f, -5).Rock(5.5f, -9.5f, 0.7f);
}
