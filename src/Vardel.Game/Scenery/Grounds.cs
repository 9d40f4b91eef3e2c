/*
 * Lays flat surfaces and small strewn things on the ground through a mesh builder. Each method
 * opens a frame at its spot, or one for each tuft or scrap, and seeds any chance from the
 * position, so a place looks the same whenever it is built. The height constants stack the layers,
 * road lowest and puddles highest, so that overlapping surfaces do not share a plane. Nothing here
 * is solid.
 */
namespace Vardel;

/// <summary>
/// What lies on the ground. Each kind has a height of its own, all too low to hide a shoe, so they can overlap.
/// </summary>
public static class Grounds
{
    /// <summary>
    /// Keep these four in rising order. The methods also use the gaps between them: road repairs
    /// lie at 0.020, under the markings at 0.024, and a crossing at 0.028, under the paving at
    /// 0.032.
    /// </summary>
    private const float RoadHeight = 0.016f;
    private const float MarkingHeight = 0.024f;
    private const float PavingHeight = 0.032f;
    private const float PuddleHeight = 0.04f;

    extension(MeshBuilder b)
    {
        /// <summary>A road that runs along Z, with a dashed middle line and a few repairs.</summary>
        public MeshBuilder Road(float x, float z, float length, float yaw = 0, float width = 6, bool marked = true)
        {
            const float Stretch = 3;
            using var spot = b.At(x, RoadHeight, z, yaw);
            var dice = Paints.DiceAt(x, z);
            // Stretches are fitted to the length: 10 m gives 3 of 3.33 m. The dash stays 1.5 m
            // long, so only the gaps between dashes vary.
            var count = Math.Max(1, (int)MathF.Round(length / Stretch));
            for (var i = 0; i < count; i++)
            {
                var middle = new Vector3(0, 0, ((i + 0.5f) * length / count) - (length / 2));
                b.Floor(Paints.Asphalt, middle, width, length / count);
                if (marked)
                {
                    b.Floor(Paints.Kerb, middle with { Y = MarkingHeight - RoadHeight }, 0.14f, Stretch / 2);
                }

                // The marking above draws no chance, so a road has the same repairs with or
                // without its dashes. At the default width a repair reaches at most 1.8 + 0.75 =
                // 2.55 m from the middle, within the 3 m half width.
                if (dice.Chance(0.3f))
                {
                    var repair = middle + new Vector3(dice.Range(-0.3f, 0.3f) * width, 0.004f, 0);
                    b.Floor(Paints.Asphalt.Darker(0.12f), repair, dice.Range(0.7f, 1.5f), dice.Range(0.8f, 2));
                }
            }

            return b;
        }

        /// <summary>A zebra crossing over a road that runs along Z.</summary>
        public MeshBuilder Crossing(float x, float z, float yaw = 0, float width = 6)
        {
            using var spot = b.At(x, MarkingHeight + 0.004f, z, yaw);
            // One stripe for each whole metre, so 6.9 still gives 6 and a width below 1 gives
            // none. Subtracting half the span centres them: six stripes lie from -2.5 to 2.5.
            var stripes = (int)width;
            for (var i = 0; i < stripes; i++)
            {
                b.Floor(i % 2 == 0 ? Paints.Chalk : 0xE8C550, new(i - ((stripes - 1) / 2f), 0, 0), 0.55f, 2.4f);
            }

            return b;
        }

        /// <summary>Paving slabs inside a kerb.</summary>
        public MeshBuilder Pavement(float x, float z, float width, float depth)
        {
            const float Slab = 1.25f;
            const float Kerb = 0.18f;
            using var spot = b.At(x, PavingHeight, z);
            var dice = Paints.DiceAt(x, z);
            var inner = new Vector2(width, depth) - new Vector2(2 * Kerb);
            // Slabs stretch or shrink to fill the space inside the kerb. A pavement of 5 by 3
            // leaves 4.64 by 2.64, so 4 by 2 slabs of 1.16 by 1.32. The minimum of one each way
            // avoids a division by zero.
            var counts = Vector2.Max(Vector2.One, Vector2.Round(inner / Slab));
            var size = inner / counts;
            for (var i = 0; i < counts.X * counts.Y; i++)
            {
                var (row, column) = Math.DivRem(i, (int)counts.X);
                var at = (new Vector2(column + 0.5f, row + 0.5f) * size) - (inner / 2);
                // A random shade sets slabs apart, and the odd sum of row and column adds a faint
                // checkerboard.
                b.Floor(Paints.Pavement.Darker(dice.Range(0, 0.06f) + ((row + column) % 2 * 0.04f)), new(at.X, 0, at.Y), size.X,
                    size.Y);
            }

            // Runs twice, for -0.5 and 0.5. The kerbs along X take the full width and those along
            // Z only the inner depth, so they meet at the corners without overlapping.
            for (var side = -0.5f; side < 1; side++)
            {
                b.Floor(Paints.Kerb, new(0, 0, side * (depth - Kerb)), width, Kerb)
                    .Floor(Paints.Kerb, new(side * (width - Kerb), 0, 0), Kerb, inner.Y);
            }

            return b;
        }

        public MeshBuilder Puddle(float x, float z, float radius = 1)
        {
            using var spot = b.At(x, PuddleHeight, z);
            using var oval = b.Scaled(radius, 1, 0.65f * radius);
            var dice = Paints.DiceAt(x, z);
            var (first, second) = (dice.Range(0, 2), dice.Range(0, 2));
            const int Columns = 23;
            ReadOnlySpan<float> reaches = [1.08f, 0.9f, 0];
            // Three rings of 23 points: the rim, the water's edge, and a last ring with reach 0
            // that collapses into the centre and closes the surface.
            Span<Vector3> points = stackalloc Vector3[reaches.Length * Columns];
            Span<Color> colors = stackalloc Color[points.Length];
            for (var i = 0; i < points.Length; i++)
            {
                // Runs from 0 to 1 inclusive, so the last column lands on the first. The waves
                // make two and three whole turns on the way, which lets the outline meet itself at
                // the seam; a fractional number of turns would leave a step.
                var turn = i % Columns / (Columns - 1f);
                var wobble = 0.9f + (0.12f * float.SinPi((4 * turn) + first)) + (0.1f * float.SinPi((6 * turn) + second));
                points[i] = Angles.DirectionOf(turn * 360) * wobble * reaches[i / Columns];

                // A wet rim, and water that mirrors more of the sky towards its far side.
                colors[i] = i < Columns ? Paints.Tar : Color.Lerp(0x566684, 0x93A9C8, (points[i].Z + 1) / 2);
            }

            using var shine = b.Glowing(0.15f);
            return b.Wash(points, colors, Columns)
                .Floor(0xB4C6E0, new(-0.15f, 0.008f, 0.2f), 0.6f, 0.04f).Floor(0xB4C6E0, new(0.2f, 0.008f, -0.05f), 0.3f, 0.04f);
        }

        /// <summary>Tufts of grass with a few flowers, strewn over a rectangle.</summary>
        public MeshBuilder Tufts(float x, float z, float width, float depth, int count)
        {
            var dice = Paints.DiceAt(x, z);
            for (var i = 0; i < count; i++)
            {
                // Tufts turn by 30 degrees at most, so they all show much the same side. Each
                // takes its draws in turn from one sequence, so a higher count adds tufts and
                // leaves the earlier ones as they were.
                using var tuft = b.At(x + (dice.Range(-0.5f, 0.5f) * width), 0, z + (dice.Range(-0.5f, 0.5f) * depth),
                    dice.Range(-30, 30), 25);
                var green = Paints.Grass.Darker(dice.Range(0.02f, 0.2f));
                for (var blade = -1; blade <= 1; blade++)
                {
                    // The tips spread wider than the feet, 0.17 against 0.06 a blade, which fans
                    // the three out.
                    b.Face(green, new((blade * 0.06f) - 0.05f, 0, 0), new(blade * 0.17f, dice.Range(0.18f, 0.34f), 0),
                        new((blade * 0.06f) + 0.05f, 0, 0));
                }

                if (dice.Chance(0.2f))
                {
                    b.Quad(dice.Chance(0.5f) ? Paints.Chalk : 0xF5C542, new(0, 0.3f, -0.02f), 0.1f, 0.1f);
                }
            }

            return b;
        }

        /// <summary>Scraps of paper and fallen leaves, strewn round a spot.</summary>
        public MeshBuilder Litter(float x, float z, float radius, int count = 8)
        {
            var dice = Paints.DiceAt(x, z);
            for (var i = 0; i < count; i++)
            {
                // Scraps lie at the height of the puddles, so they show on road and paving alike.
                using var scrap = b.At(new Vector3(x, PuddleHeight, z) + (dice.InCube().Flat() * radius), dice.Range(0, 180));
                b.Floor(dice.Pick<Color>([Paints.Chalk, 0xD9A83A, 0xC87A35, Paints.Steel]), default, dice.Range(0.1f, 0.22f),
                    dice.Range(0.14f, 0.3f));
            }

            return b;
        }
    }
}
