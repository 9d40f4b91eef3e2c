/*
 * Builds two meshes: the fixed yard, and the banner, which is kept apart so that a change of club
 * leaves the yard alone. Both are laid out in scene coordinates with z growing away from the
 * camera, and both use GarageFront, so the banner follows the garages if they move. Floodlight and
 * Football shift the builder to a foot point and draw around it.
 */
namespace Vardel;

/// <summary>The scenery of the creation scene, made to be seen from in front of the hero, who stands at the origin.</summary>
internal static class CreationYardMeshes
{
    private const float GarageWidth = 3.6f;
    private const float GarageDepth = 5;
    private const float GarageFront = 7;

    private static readonly Color Weeds = 0x66844C;

    public static Mesh Yard()
    {
        var b = new MeshBuilder().Floor(Paints.Dirt, new(0, -0.05f, 0), 400, 400).Terrain(0, 3, 30, 16, Weeds)
            .Patch(0.4f, 0.6f, 5.6f, Paints.Dirt).Patch(-3.4f, 5.4f, 2.6f, Paints.Dirt).Patch(4.6f, 4.6f, 3.2f, Paints.Dirt);
        // Nine garages side by side, 3.6 apart: x runs from -4 * 3.6 + 0.95 = -13.45 to 15.35, and
        // half the depth puts their centres at z = 9.5.
        for (var i = -4; i <= 4; i++)
        {
            b.Garage((i * GarageWidth) + 0.95f, GarageFront + (GarageDepth / 2));
        }

        b.PanelBlock(-27, 66, bays: 8, storeys: 5, litShare: 0.4f).PanelBlock(38, 74, bays: 9, storeys: 7, litShare: 0.4f);
        b.PanelBlock(-54, 88, bays: 8, storeys: 9, litShare: 0.4f).Birch(-8.5f, 15).Tree(8, 16, 1.3f);
        b.Floodlight(new Vector3(-8, 0, 84)).Floodlight(new Vector3(8, 0, 92));
        b.Barrel(-3.7f, 4.2f, burning: true).Tyres(1.9f, 6).Car(5.6f, 4.6f, yaw: 60).Crates(-6.5f, 6);
        b.Puddle(-1.4f, 1.7f, 0.7f).Puddle(2.2f, 3).Litter(0, 3, 3, count: 14).Tufts(0, GarageFront - 0.6f, 14, 1, 70);
        b.Football(new Vector3(0.7f, 0, 0.9f));
        return b.Build();
    }

    /// <summary>The cloth on the garages: in a club's colours, or the fan group's own until one is tried on.</summary>
    public static Mesh Banner(ClubConfig? club)
    {
        var (cloth, stripe) = club?.ScarfStripes ?? (Theme.Flare, Theme.Text);
        var b = new MeshBuilder();
        using (b.At(0.8f, 1.7f, GarageFront - 0.4f, roll: 1.5f, scale: 0.76f))
        {
            b.Quad(cloth, default, 3.3f, 1.25f);
            // The small negative z steps, 0.01 here and 0.03 below, bring each layer nearer to the
            // viewer, so that it does not share a plane with the cloth.
            b.Quad(stripe, new Vector3(0, 0.53f, -0.01f), 3.3f, 0.09f).Quad(stripe, new Vector3(0, -0.53f, -0.01f), 3.3f, 0.09f);
            b.Picture(club?.Icon ?? new Sprite("stats/vardel"), new Vector3(-1.1f, 0, -0.03f), 0.88f, 0.88f);
            b.Text(club?.Title ?? GetTerm("CreationBanner"), stripe, new Vector3(0.45f, 0, -0.03f), 2.1f, 0.6f);
        }

        return b.Build();
    }

    private static MeshBuilder Floodlight(this MeshBuilder b, Vector3 foot)
    {
        using var _ = b.At(foot);
        b.Tube(Paints.Iron, default, new Vector3(0, 18, 0), 0.6f, 0.25f)
            .Box(Paints.Iron, new Vector3(0, 19.4f, 0), new Vector3(5.4f, 3.4f, 0.4f));
        using (b.Glowing())
        {
            for (var lamp = 0; lamp < 8; lamp++)
            {
                // Two rows of four: the integer division lamp / 4 puts lamps 0 to 3 at height 18.7
                // and 4 to 7 at 20.1. Across, x runs from -1.5 * 1.25 = -1.875 to 1.875, even
                // about the mast.
                b.Sphere(Color.White, new Vector3(((lamp % 4) - 1.5f) * 1.25f, 18.7f + (lamp / 4 * 1.4f), -0.3f), 0.52f);
            }
        }

        return b;
    }

    private static void Football(this MeshBuilder b, Vector3 foot)
    {
        const float radius = 0.12f;
        // Raised by the radius, so that the ball rests on its foot point.
        using var _ = b.At(foot + (Vector3.UnitY * radius));
        b.Sphere(Theme.Text, default, radius, 16);
        for (var patch = 0; patch < 10; patch++)
        {
            // Patches turn by 36 degrees and alternate in pitch, which makes an upper and a lower
            // ring of five, 72 degrees apart within a ring.
            using (b.At(default, yaw: patch * 36, pitch: patch % 2 == 0 ? 55 : 115))
            {
                b.Disc(Theme.Ink, Vector3.UnitY * radius, radius * 0.3f, 5);
            }
        }
    }
}
