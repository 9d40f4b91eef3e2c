/*
 * Adds fountains, stalls, barriers and the like to a MeshBuilder, which each method returns for
 * chaining. Visible shapes and solid boxes are separate calls, so a change of size has to be made
 * in both. All but Doorway open a frame at x and z and count from its origin, with the front
 * towards -Z. Dice made from x and z are drawn in sequence, so an extra draw changes the later
 * ones in the same prop.
 */
namespace Vardel;

/// <summary>What a town puts in its squares and yards.</summary>
public static class YardProps
{
    private static readonly Color Bronze = 0x5E8C7A;
    private static readonly Color Water = 0x6FB4D8;
    private static readonly Color Warning = 0xD9503F;

    extension(MeshBuilder b)
    {
        public MeshBuilder Fountain(float x, float z)
        {
            using var spot = b.At(x, 0, z);
            // Two crossed boxes follow the round basin of radius 2: their corners lie 2.2 from the
            // middle, where those of one 3.7 square would lie 2.6 away.
            b.Solid(default, new(3.7f, 0.6f, 2.4f)).Solid(default, new(2.4f, 0.6f, 3.7f))
                .Lathe(Paints.Kerb, default, [new(2, 0), new(2, 0.45f), new(1.7f, 0.45f), new(1.7f, 0.2f)], 12)
                .Lathe(Paints.Concrete, default, [new(0.35f, 0), new(0.2f, 1), new(0.85f, 1.3f), new(0.75f, 1.32f)], 10);
            using var shine = b.Glowing(0.3f);
            // The ripple lies 0.01 above the water, since at one height the two would flicker.
            return b.Disc(Water, new(0, 0.33f, 0), 1.75f).Ring(Water.Lighter(0.4f), new(0, 0.34f, 0), 0.95f, 1.05f, 12)
                .Disc(Water.Lighter(0.2f), new(0, 1.31f, 0), 0.76f, 10).Emit(Effects.Spray, new(0, 1.35f, 0));
        }

        /// <summary>A bronze footballer in mid-kick on a granite plinth.</summary>
        public MeshBuilder Monument(float x, float z, string inscription)
        {
            Color granite = 0x9A6A5E;
            using var spot = b.At(x, 0, z);
            b.Solid(default, new(2.4f, 3, 2)).Block(granite.Darker(0.25f), default, new(2.4f, 0.25f, 2))
                .Block(granite, default, new(1.8f, 1.2f, 1.3f)).Text(inscription, Theme.Gold, new(0, 0.72f, -0.67f), 1.6f, 0.5f);
            using var statue = b.At(0, 1.2f, 0);
            // Heights count from the plinth's top. Limbs that meet share a joint, so moving one
            // keeps the figure whole. The ball's centre is 0.3 from the raised foot, about the sum
            // of their radii, so they touch.
            Vector3 hips = new(-0.1f, 0.95f, 0), chest = new(-0.25f, 1.55f, 0), knee = new(0.35f, 0.7f, -0.1f);
            return b.Capsule(Bronze, new(-0.2f, 0.05f, 0), hips, 0.11f, 0.16f, 6).Capsule(Bronze, hips, knee, 0.16f, 0.12f, 6)
                .Capsule(Bronze, knee, new(0.7f, 0.45f, -0.15f), 0.11f, sides: 6).Capsule(Bronze, hips, chest, 0.22f, 0.27f, 6)
                .Capsule(Bronze, chest, new(-0.95f, 1.4f, 0), 0.09f, sides: 5)
                .Capsule(Bronze, chest, new(0.4f, 1.95f, 0), 0.09f, sides: 5)
                .Sphere(Bronze.Lighter(0.1f), new(-0.3f, 2, 0), 0.23f).Sphere(Theme.Gold, new(0.95f, 0.6f, -0.2f), 0.2f);
        }

        /// <summary>A round bed of flowers, low enough to step over.</summary>
        public MeshBuilder FlowerBed(float x, float z, float radius = 1)
        {
            var dice = Paints.DiceAt(x, z);
            var petals = dice.Pick<Color>([0xE5484D, 0xF5C542, 0xF08CB4, 0xFF8A3A]);
            using var spot = b.At(x, 0, z);
            // The soil is 0.12 narrower than the bed, which leaves a chalk rim. No solid box is
            // added here.
            b.Cylinder(Paints.Chalk, default, new(0, 0.12f, 0), radius, 10).Disc(0x4C7038, new(0, 0.13f, 0), radius - 0.12f, 10);
            for (var i = 0; i < 20 * radius; i++)
            {
                // Turning by 137.5 degrees, the golden angle, keeps flowers from lining up in
                // spokes, and the square root spreads them evenly over the area. For radius 1,
                // flower 5 of 20 lies at 0.8 * sqrt(0.25) = 0.4 from the middle.
                var place = Angles.DirectionOf(i * 137.5f) * (radius - 0.2f) * MathF.Sqrt(i / (20 * radius));
                b.Disc(i % 4 == 0 ? Paints.Chalk : petals, place with { Y = dice.Range(0.2f, 0.32f) }, 0.11f, 5);
            }

            return b;
        }

        /// <summary>Two planters that flank a door, so that nobody who keeps to the wall blunders in.</summary>
        public MeshBuilder Doorway(float x, float z)
        {
            var (dice, size) = (Paints.DiceAt(x, z), new Vector3(0.6f, 0.45f, 1.4f));
            for (var side = -1.4f; side < 2; side += 2.8f)
            {
                // Half the depth is taken off so that the planter's back lies on z, the wall line.
                // Set 1.4 to either side and 0.6 wide, the pair leaves 2.2 free between them.
                var foot = new Vector3(x + side, 0, z - (size.Z / 2));
                b.Solid(foot, size).Block(Paints.Kerb, foot, size)
                    .Clump(0x5F9A45, foot with { Y = size.Y }, new(0.3f, 0.3f, 0.65f), ref dice);
            }

            return b;
        }

        /// <summary>A line of washing between two posts, 5 m apart.</summary>
        public MeshBuilder WashingLine(float x, float z)
        {
            var dice = Paints.DiceAt(x, z);
            using var spot = b.At(x, 0, z);
            for (var side = -2.5f; side < 3; side += 5)
            {
                b.Tube(Paints.Enamels[0], new(side, 0, 0), new(side, 2.1f, 0), 0.05f).Solid(new(side, 0, 0), new(0.2f, 2, 0.2f));
            }

            // Five pieces, from -1.8 to 1.8; the bound of 2 leaves room for rounding in the
            // repeated sum. The step of 0.9 exceeds the widest piece, 0.8, so neighbours do not
            // overlap.
            for (var along = -1.8f; along < 2; along += 0.9f)
            {
                var drop = dice.Range(0.5f, 1);
                // Box is placed by its centre, so half the drop is taken off to hang the top on
                // the line: a drop of 0.8 is centred at 1.6 and spans 1.2 to 2.
                b.Box(dice.Pick(Paints.Enamels)
                    .Lighter(0.4f), new(along, 2 - (drop / 2), 0), new(dice.Range(0.5f, 0.8f), drop, 0.03f));
            }

            return b.Tube(Paints.Chalk, new(-2.5f, 2, 0), new(2.5f, 2, 0), 0.015f, sides: 3);
        }

        /// <summary>A table with a game of dominoes on it, between two benches.</summary>
        public MeshBuilder DominoTable(float x, float z)
        {
            using var spot = b.At(x, 0, z);
            b.Solid(default, new(1.8f, 0.9f, 2)).Block(Paints.Bark, default, new(1.1f, 0.7f, 0.15f))
                .Block(Paints.Enamels[1], new(0, 0.7f, 0), new(1.8f, 0.07f, 0.9f));
            for (var side = -0.85f; side < 1; side += 1.7f)
            {
                b.Block(Paints.Bark, new(0, 0, side), new(1.2f, 0.35f, 0.1f))
                    .Block(Paints.Wood, new(0, 0.35f, side), new(1.8f, 0.06f, 0.32f));
            }

            for (var bone = 0; bone < 5; bone++)
            {
                // Whole-number division puts bones 0 to 2 at z = 0 and bones 3 and 4 at 0.14. They
                // lie 0.01 above the tabletop, which ends at 0.77.
                b.Floor(Paints.Chalk, new((bone * 0.2f) - 0.4f, 0.78f, bone / 3 * 0.14f), 0.17f, 0.09f);
            }

            return b;
        }

        /// <summary>A poster on two legs, 3.6 m wide.</summary>
        public MeshBuilder Billboard(float x, float z, Sprite poster)
        {
            using var spot = b.At(x, 0, z);
            // The poster hangs 0.02 before the board's face at -0.08, and is 0.2 narrower, so an
            // iron frame shows round it.
            return b.Solid(default, new(3.6f, 3, 0.3f)).Block(Paints.Iron, new(-1.3f, 0, 0), new(0.14f, 1, 0.14f))
                .Block(Paints.Iron, new(1.3f, 0, 0), new(0.14f, 1, 0.14f))
                .Block(Paints.Iron, new(0, 0.9f, 0), new(3.6f, 2.15f, 0.16f)).Picture(poster, new(0, 1.97f, -0.1f), 3.4f, 1.92f);
        }

        /// <summary>A trader's table under a striped parasol.</summary>
        public MeshBuilder Stall(float x, float z, string title)
        {
            var dice = Paints.DiceAt(x, z);
            var color = dice.Pick(Paints.Sprays).Darker(0.25f);
            using var spot = b.At(x, 0, z);
            b.Solid(default, new(1.9f, 1, 0.9f)).Block(color, default, new(1.9f, 0.85f, 0.9f), Paints.Chalk)
                .Text(title, Paints.Chalk, new(0, 0.45f, -0.47f), 1.7f, 0.55f)
                .Tube(Paints.Steel, new(0, 0, 0.4f), new(0, 2.4f, 0.4f), 0.03f);
            // Each turn adds one parasol panel and one ware. Ten panels of 36 degrees close the
            // circle, and an even number keeps the stripes alternating where it closes. The wares
            // form two rows of five, by i / 5 and i % 5, standing on the tabletop at 0.85.
            for (var i = 0; i < 10; i++)
            {
                Vector3 top = new(0, 2.6f, 0.4f), rim = top with { Y = 2.15f };
                Vector3 rib = Angles.DirectionOf(i * 36) * 1.25f, nextRib = Angles.DirectionOf((i + 1) * 36) * 1.25f;
                var wares = new Vector3((i % 5 * 0.34f) - 0.68f, 0.85f, (i / 5 * 0.36f) - 0.22f);
                b.Face(i % 2 == 0 ? color : Paints.Chalk, top, rim + rib, rim + nextRib)
                    .Block(dice.Pick(Paints.Enamels).Lighter(0.2f), wares, new(0.24f, dice.Range(0.08f, 0.26f), 0.24f));
            }

            return b;
        }

        /// <summary>Striped trestles that close a road which runs along Z.</summary>
        public MeshBuilder Roadblock(float x, float z, float width, float yaw = 0)
        {
            const float Section = 2.5f;
            using var spot = b.At(x, 0, z, yaw);
            // Starts half a section in from one edge: a width of 5 gives middles at -1.25 and
            // 1.25. Multiples of 2.5 fill the width exactly.
            for (var middle = (Section - width) / 2; middle < width / 2; middle += Section)
            {
                for (var stripe = 0; stripe < 5; stripe++)
                {
                    var paint = stripe % 2 == 0 ? Warning : Paints.Chalk;
                    b.Block(paint, new(middle + ((stripe - 2) * 0.42f), 0.55f, 0), new(0.42f, 0.36f, 0.3f));
                }

                b.Block(Paints.Concrete, new(middle, 0, 0), new(2.1f, 0.55f, 0.55f));
            }

            // One box over the full width also closes the gaps of 0.4 between the trestles, which
            // are only 2.1 wide.
            return b.Solid(default, new(width, 2, 0.55f));
        }

        /// <summary>A yellow minibus, 4.8 m long, its nose to its front.</summary>
        public MeshBuilder Minibus(float x, float z, float yaw = 0)
        {
            Color yellow = 0xF0B830;
            using var spot = b.At(x, 0, z, yaw);
            b.Solid(default, new(2, 2.2f, 4.8f)).RoundedBox(yellow, new(0, 1.25f, 0.35f), new(1.95f, 1.9f, 4), 0.2f)
                .RoundedBox(yellow, new(0, 0.72f, -1.8f), new(1.85f, 0.85f, 1.2f), 0.2f)
                .Box(Paints.Glass, new(0, 1.6f, -1.63f), new(1.6f, 0.65f, 0.1f));
            // Four turns serve both windows and wheels. A window box is 1.98 wide against the
            // body's 1.95, so one box shows on both sides. Wheels extend 0.25 towards +X from the
            // hub, hence 0.75 and -1: the outer faces land at 1 and -1.
            for (var i = 0; i < 4; i++)
            {
                Vector3 hub = new(i % 2 == 0 ? 0.75f : -1, 0.36f, i < 2 ? -1.5f : 1.4f);
                b.Box(Paints.Glass, new(0, 1.6f, (i * 0.9f) - 1), new(1.98f, 0.6f, 0.75f))
                    .Cylinder(Paints.Rubber, hub, hub + new Vector3(0.25f, 0, 0), 0.37f, 9);
            }

            return b;
        }
    }
}
