/*
 * Builds the forest clearing as one mesh, then rings it with invisible walls. Build paints the
 * ground first, then adds undergrowth and the two camps to the same builder, and places the result
 * before Walls creates its separate colliders. Positions on the rim come from ForestLayout.Edge,
 * so scenery and walls follow the same oval.
 */
namespace Vardel;

/// <summary>The clearing's scenery: the trodden ground, the undergrowth round it, and what each club has brought along.</summary>
public static class ForestClearing
{
    private const int WallSegments = 32;
    private const float MeadowMargin = 3.2f;
    /// <summary>
    /// Flat layers are set this far apart in height, since surfaces at the same height would
    /// flicker through each other.
    /// </summary>
    private const float LayerHeight = 0.005f;

    private static readonly Color Moss = 0x55803F;
    private static readonly Color Meadow = 0x86A84E;
    private static readonly Color Trodden = 0x9FA65A;
    private static readonly Color Earth = 0xA88F62;

    public static void Build(ClubConfig ally, ClubConfig rival)
    {
        var b = new MeshBuilder();
        Soil(b);
        Undergrowth(b);
        Camp(b, ally, -1);
        Camp(b, rival, 1);
        b.Place("Clearing");
        Walls();
    }

    /// <summary>
    /// The four floors reach 2 under each side of the terrain, one layer lower, so no gap opens at
    /// the seams. The ovals run from the outermost inward, because each one sets the ground colour
    /// for the next.
    /// </summary>
    private static void Soil(MeshBuilder b)
    {
        // The plain floor only surrounds the terrain: under it, it would cost a whole screen of hidden pixels.
        b.Terrain(0, 4, 64, 44, Moss).Floor(Moss, new(0, -LayerHeight, 57), 62, 66).Floor(Moss, new(0, -LayerHeight, -23), 62, 14)
            .Floor(Moss, new(-65, -LayerHeight, 30), 70, 120).Floor(Moss, new(65, -LayerHeight, 30), 70, 120);
        Oval(b, Meadow, ForestLayout.Radii + new Vector2(MeadowMargin), layer: 0);
        Oval(b, Trodden, new(10.5f, 5.6f), layer: 1);
        Oval(b, Earth, new(5.6f, 3.4f), layer: 2);
        Trail(b);
        b.Puddle(2.6f, 2.1f, 0.8f).Puddle(-3.4f, -1.9f, 0.55f)
            .Tufts(0, -6.5f, 30, 3, 60).Tufts(-9, 6, 14, 3, 30).Tufts(9, 6, 14, 3, 30)
            .FallenLeaves(new(15, 9), 320);
    }

    private static void Trail(MeshBuilder b)
    {
        using var lifted = b.At(0, 2 * LayerHeight, 0);
        // Patches of radius 1.35 every 1.3 overlap into an unbroken path. Up to z 9.9 they fade
        // into the meadow, and from 11.2 into the moss.
        for (var z = 3.4f; z < 24; z += 1.3f)
        {
            var spot = new Vector3(ForestLayout.TrailAt(z), 0, z);
            b.Ground = ForestLayout.IsInClearing(spot, MeadowMargin) ? Meadow : Moss;
            b.Patch(spot.X, spot.Z, 1.35f, Earth);
        }
    }

    // Each oval is the ground that the next one fades into.
    private static void Oval(MeshBuilder b, Color color, Vector2 radii, int layer)
    {
        using var lifted = b.At(0, layer * LayerHeight, 0);
        // Squashes a circle into the oval: the meadow's radii of 16.7 and 10.2 scale its depth by
        // 0.61.
        using var squashed = b.Scaled(1, 1, radii.Y / radii.X);
        b.Patch(layer * 0.1f, 0, radii.X, color).Ground = color;
    }

    // The ring of bushes and deadwood shows where the clearing ends.
    private static void Undergrowth(MeshBuilder b)
    {
        var dice = new Scatter(7);
        // Starting at 13 and stopping before 350 keeps the bushes off the trail, which leaves at
        // yaw 0. The dice are shared by the whole ring, so one more draw anywhere changes
        // everything placed after it.
        for (var yaw = 13f; yaw < 350; yaw += dice.Range(5, 8))
        {
            var (at, roll) = (ForestLayout.Edge(yaw, dice.Range(0.8f, 1.5f)), dice.Next());
            _ = roll switch
            {
                < 0.55f => b.Bush(at.X, at.Z, dice.Range(0.8f, 1.3f)),
                < 0.7f => b.Rock(at.X, at.Z, dice.Range(0.7f, 1.2f)),
                < 0.82f => b.Stump(at.X, at.Z),
                _ => b.Log(at.X, at.Z, yaw + dice.Range(-12, 12)),
            };
            var behind = ForestLayout.Edge(yaw + 3, dice.Range(2, 4.5f));
            _ = dice.Chance(0.75f) ? b.Fern(behind.X, behind.Z) : b.Toadstools(behind.X, behind.Z);
        }
    }

    /// <summary>
    /// The sign of toward, -1 for the ally and 1 for the rival, mirrors the camp to its side.
    /// </summary>
    private static void Camp(MeshBuilder b, ClubConfig club, int toward)
    {
        var (flare, smoke) = (ForestLayout.Edge(toward * 52, 0.3f), club.PrimaryColor.WithAlpha(0.6f));
        b.Banner(toward * 5.8f, 6.9f, club, toward * 12).Flag(toward * 9.6f, 5.4f, club).Flag(toward * 12.7f, 3, club)
            .Kitbags(toward * 8.6f, 5.9f, club).Kitbags(toward * 11.4f, -4.4f, club)
            .Emit(Effects.Flare with { Colors = [smoke, smoke.Lighter(0.3f)] }, flare);
    }

    // Bare colliders, since a mesh's obstacles are given shadows.
    private static void Walls()
    {
        const float Thickness = 1;
        for (var segment = 0; segment < WallSegments; segment++)
        {
            // Moved out by half the thickness, so the walls' inner faces lie about on the
            // clearing's edge. The last segment ends at 360 degrees, where the first began, and
            // the ring is closed across the trail too.
            var from = ForestLayout.Edge(segment * 360f / WallSegments, Thickness / 2);
            var to = ForestLayout.Edge((segment + 1) * 360f / WallSegments, Thickness / 2);
            // Raised by 1 so that a box 2 high stands on the ground, and lengthened by the
            // thickness so that neighbours overlap at the corners.
            new GameObject("Thicket").At(((from + to) / 2) + Vector3.UnitY, Angles.YawOf(to - from))
                .Add(new BoxCollider(new Vector3(Thickness, 2, Vector3.Distance(from, to) + Thickness)));
        }
    }
}
