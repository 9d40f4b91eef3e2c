/*
 * Grows trees, bushes and stones from tubes, cones and dented balls. Each plant seeds its dice
 * from its position, opens a frame at its spot, picks a colour and then builds upwards from the
 * origin. The dice pass by ref through Planted and Clump, so one sequence feeds the whole plant,
 * and adding or moving a draw changes whatever is drawn after it.
 */
namespace Vardel;

/// <summary>Trees and bushes, each a little different from the next.</summary>
public static class Plants
{
    private static readonly IReadOnlyList<Color> Foliage = [0x5F9A45, 0x74A848, 0x4F8C4A, 0x8CB04A];
    private static readonly IReadOnlyList<Color> BirchFoliage = [0x9CC050, 0xB8C44E, 0xE0B845];

    extension(MeshBuilder b)
    {
        /// <summary>A round-headed town tree, about 4.5 m tall.</summary>
        public MeshBuilder Tree(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            // The scope from Planted has to stay open until the plant is done, for all the parts
            // below are measured from its foot.
            using var spot = b.Planted(x, z, scale, ref dice);
            var leaves = dice.Pick(Foliage);

            // Town trees have their feet whitewashed every spring.
            b.Tube(Paints.Chalk, default, new(0, 0.8f, 0), 0.21f, 0.17f, 6)
                .Tube(Paints.Bark, new(0, 0.8f, 0), new(0, 2.8f, 0), 0.17f, 0.12f, 6)
                .Clump(leaves.Lighter(0.08f), new(0, 3.6f, 0), new(1.25f, 1.1f, 1.25f), ref dice);
            for (var bough = 0; bough < 3; bough++)
            {
                // Boughs leave the trunk at 1.7 m, a third of a turn apart. The height is set
                // after the scaling, so the 0.85 shortens only the reach outwards.
                var end = (Angles.DirectionOf(bough * 120) * 0.85f) with { Y = dice.Range(2.6f, 3.1f) };
                b.Tube(Paints.Bark, new(0, 1.7f, 0), end, 0.08f, 0.05f, 4)
                    .Clump(leaves.Darker(bough * 0.06f), end, new(0.9f, 0.75f, 0.9f), ref dice);
            }

            return b;
        }

        public MeshBuilder Birch(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            using var spot = b.Planted(x, z, scale, ref dice);
            var leaves = dice.Pick(BirchFoliage);
            b.Tube(Paints.Chalk, default, new(0, 4.2f, 0), 0.16f, 0.08f);
            for (var mark = 0; mark < 5; mark++)
            {
                // A mark is slightly thinner than the trunk at its height, 0.15 against 0.154 for
                // the lowest. The small shift sideways pushes it out through one side, so it shows
                // as a patch and not as a ring.
                var at = new Vector3(dice.Range(-0.03f, 0.03f), 0.3f + (mark * 0.52f), dice.Range(-0.03f, 0.03f));
                b.Tube(Paints.Iron, at, at + new Vector3(0, dice.Range(0.05f, 0.12f), 0), 0.15f - (mark * 0.01f));
            }

            return b.Clump(leaves.Lighter(0.1f), new(0, 4.6f, 0), new(0.8f, 1.2f, 0.8f), ref dice)
                .Clump(leaves, new(0.55f, 3.6f, 0.1f), new(0.7f, 0.95f, 0.7f), ref dice)
                .Clump(leaves.Darker(0.1f), new(-0.5f, 3.3f, -0.2f), new(0.65f, 0.85f, 0.65f), ref dice);
        }

        public MeshBuilder Pine(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            using var spot = b.Planted(x, z, scale, ref dice);
            using var faceted = b.Faceted();
            var needles = Color.Lerp(0x2F6B4C, 0x478050, dice.Next());
            b.Tube(Paints.Bark, default, new(0, 1.5f, 0), 0.2f, 0.15f);
            for (var tier = 0; tier < 4; tier++)
            {
                // Each cone starts below the tip of the one beneath: the first ends at 1.1 + 1.8 =
                // 2.9 m and the second starts at 2.05 m. The turn of 25 degrees keeps their seven
                // edges from lining up.
                using var turned = b.At(0, 1.1f + (tier * 0.95f), 0, tier * 25);
                b.Lathe(needles.Lighter(tier * 0.035f), default, [new(1.5f - (tier * 0.3f), 0), new(0, 1.8f - (tier * 0.1f))], 7);
            }

            return b;
        }

        /// <summary>A bush, which can be walked through.</summary>
        public MeshBuilder Bush(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            // Opens its frame directly and not through Planted, which would add a solid box.
            using var spot = b.At(x, 0, z, dice.Range(0, 360), scale: scale);
            var leaves = dice.Pick(Foliage).Darker(0.08f);
            return b.Clump(leaves, new(0, 0.35f, 0), new(0.65f, 0.55f, 0.6f), ref dice)
                .Clump(leaves.Lighter(0.1f), new(0.55f, 0.25f, 0.1f), new(0.42f), ref dice);
        }

        /// <summary>A boulder.</summary>
        public MeshBuilder Rock(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            using var spot = b.Planted(x, z, scale, ref dice);
            return b.Clump(0x94969A, new(0, 0.12f, 0), new(0.55f, 0.4f, 0.45f), ref dice);
        }

        /// <summary>A faceted, dented ball: a head of leaves, a stone, a heap.</summary>
        public MeshBuilder Clump(Color color, Vector3 center, Vector3 radii, ref Scatter dice)
        {
            const int Columns = 6;
            const int Rows = 5;
            Span<Vector3> points = stackalloc Vector3[Columns * Rows];
            for (var i = 0; i < points.Length; i++)
            {
                // Rows go from the bottom pole to the top one. Row 0 has reach 0 and depth 1, row
                // 2 is the equator with reach 1 and depth 0, and row 4 is the top.
                var (reach, depth) = float.SinCosPi(i / Columns / (Rows - 1f));
                // Each row is turned by half a column, 30 degrees, against the one below, which
                // staggers the facets.
                var around = Angles.DirectionOf(((i % Columns) - (i / Columns * 0.5f)) * 360 / Columns);
                // The dent shrinks with the reach, so the six points of a pole row coincide and
                // the ball stays closed there. Radii multiply last, so dents grow with the clump.
                points[i] = center
                    + (((around * reach * 1.08f) - new Vector3(0, depth * 0.92f, 0) + (dice.InCube() * 0.12f * reach)) * radii);
            }

            using var faceted = b.Faceted();
            return b.Surface(color, points, Columns);
        }

        // Adds the solid box before opening the frame, so the box stays upright and unturned and
        // takes the plain scale, while the drawn plant turns, leans and varies in size by up to 12
        // percent. The caller owns the returned scope and must dispose it.
        private MeshBuilder.Scope Planted(float x, float z, float scale, ref Scatter dice) =>
            b.Solid(new(x, 0, z), new Vector3(0.5f, 3, 0.5f) * scale)
                .At(x, 0, z, dice.Range(0, 360), dice.Range(-3, 3), scale: scale * dice.Range(0.88f, 1.12f));
    }
}
