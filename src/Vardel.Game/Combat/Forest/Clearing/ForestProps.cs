/*
 * Adds woodland and fan props to MeshBuilder as extension methods. Each one draws at a given
 * place, or round the origin for the leaves, and returns the same builder, so that calls can be
 * chained. Transforms opened with using end with their prop or loop pass and don't leak into the
 * next. Where a prop varies, its dice are made from its position or size instead of being passed
 * in.
 */
namespace Vardel;

/// <summary>What lies about in a wood, and what fans bring to one.</summary>
public static class ForestProps
{
    /// <summary>
    /// Above the topmost ground layer of the clearing, which lies at 0.01.
    /// </summary>
    private const float LeafHeight = 0.03f;

    private static readonly Color CutWood = 0xD8B880;
    private static readonly IReadOnlyList<Color> Leaves = [0xE8B63A, 0xD9822B, 0xC9B840, 0xB8602C];

    extension(MeshBuilder b)
    {
        public MeshBuilder Stump(float x, float z) =>
            b.Tube(Paints.Bark, new(x, 0, z), new(x, 0.42f, z), 0.4f, 0.3f, 7).Disc(CutWood, new(x, 0.41f, z), 0.3f, 7);

        /// <summary>A fallen trunk that lies along X.</summary>
        public MeshBuilder Log(float x, float z, float yaw)
        {
            // Lower than the bark's radius of 0.26, so the trunk sinks 0.04 into the ground. The
            // cut wood is thinner but sticks out 0.01 at both ends, where it shows as the sawn
            // faces.
            using var spot = b.At(x, 0.22f, z, yaw);
            return b.Tube(Paints.Bark, new(-1.2f, 0, 0), new(1.2f, 0, 0), 0.26f, sides: 6)
                .Cylinder(CutWood, new(-1.21f, 0, 0), new(1.21f, 0, 0), 0.22f, 6)
                .Tube(Paints.Bark, new(0.3f, 0.1f, 0), new(0.6f, 0.65f, 0.1f), 0.08f, 0.03f, 4);
        }

        public MeshBuilder Fern(float x, float z)
        {
            const int Fronds = 7;
            var dice = Paints.DiceAt(x, z);
            // Multiplying two rolls favours low values, so most ferns stay near the green and few
            // turn yellow.
            var green = Color.Lerp(0x5FA048, 0xB8A040, dice.Next() * dice.Next());
            for (var frond = 0; frond < Fronds; frond++)
            {
                // Multiplying before dividing keeps whole-number rounding from adding up: the
                // fronds start from 0, 51, 102, 154, 205, 257 and 308. The negative pitch lifts
                // their tips.
                using var turned = b.At(x, 0, z, (frond * 360 / Fronds) + dice.Range(-15, 15), dice.Range(-42, -22));
                b.Face(green.Darker(dice.Range(0, 0.15f)), default, new(-0.16f, 0, 0.4f), new(0, 0, 0.95f), new(0.16f, 0, 0.4f));
            }

            return b;
        }

        public MeshBuilder Toadstools(float x, float z)
        {
            for (var i = 0; i < 2; i++)
            {
                // The second toadstool stands beside the first at 0.7 of its size.
                using var spot = b.At(x + (i * 0.3f), 0, z - (i * 0.15f), scale: 1 - (i * 0.3f));
                b.Tube(Paints.Chalk, default, new(0, 0.22f, 0), 0.05f, sides: 4)
                    .Lathe(0xD8402E, default, [new(0.19f, 0.19f), new(0.12f, 0.3f), new(0, 0.33f)], 6);
            }

            return b;
        }

        /// <summary>Autumn leaves over a rectangle round the origin.</summary>
        public MeshBuilder FallenLeaves(Vector2 halfSize, int count)
        {
            var dice = Paints.DiceAt(halfSize.X, halfSize.Y);
            for (var i = 0; i < count; i++)
            {
                // The height is overwritten after the random spread, so every leaf lies flat at
                // one level.
                using var leaf = b.At((dice.InCube() * halfSize.OnGround()) with { Y = LeafHeight }, dice.Range(0, 360));
                b.Face(dice.Pick(Leaves), new(0, 0, -0.11f), new(-0.07f, 0, 0), new(0, 0, 0.13f), new(0.07f, 0, 0));
            }

            return b;
        }

        /// <summary>A club's name and badge on a cloth between two poles.</summary>
        public MeshBuilder Banner(float x, float z, ClubConfig club, float yaw)
        {
            const float Half = 2.3f;
            // The front faces -Z: the coloured field lies just before the cloth, and badge and
            // title before that. The field is 0.3 lower than the cloth, which leaves a border of
            // 0.15 above and below in the secondary colour.
            using var spot = b.At(x, 0, z, yaw);
            return b.Tube(Paints.Wood, new(-Half, 0, 0), new(-Half, 2.7f, 0), 0.06f)
                .Tube(Paints.Wood, new(Half, 0, 0), new(Half, 2.7f, 0), 0.06f)
                .Box(club.SecondaryColor, new(0, 1.8f, 0), new(2 * Half, 1.5f, 0.03f))
                .Quad(club.PrimaryColor, new(0, 1.8f, -0.03f), 2 * Half, 1.2f)
                .Picture(club.Icon, new(-1.6f, 1.8f, -0.06f), 1.05f, 1.05f)
                .Text(club.Title.ToUpperInvariant(), club.SecondaryColor, new(0.55f, 1.8f, -0.06f), 3.1f, 0.8f);
        }

        /// <summary>A striped flag on a leaning pole, flying away from the middle of the scene.</summary>
        public MeshBuilder Flag(float x, float z, IClubColors club)
        {
            const int Folds = 4;
            const float Fold = 0.42f;
            const float Stripe = 0.36f;
            using var spot = b.At(x, 0, z);
            // Mirroring is opened before the lean, so the pole's lean flips along with the cloth.
            // The x must not be 0, as its sign would then scale the flag to nothing.
            using var mirrored = b.Scaled(MathF.Sign(x), 1, 1);
            using var leaning = b.At(0, 0, 0, roll: -6);
            b.Tube(Paints.Wood, default, new(0, 3.7f, 0), 0.045f);
            for (var i = 0; i < Folds * 3; i++)
            {
                // Walks a grid of three stripes by four folds: i = 6 gives stripe 1, fold 2, a
                // piece of the middle stripe.
                var (stripe, fold) = Math.DivRem(i, Folds);
                b.Face(
                    stripe == 1 ? club.SecondaryColor : club.PrimaryColor,
                    Seam(fold, stripe + 1), Seam(fold, stripe), Seam(fold + 1, stripe), Seam(fold + 1, stripe + 1));
            }

            return b;

            // A corner of the grid, shared by neighbouring pieces so that the cloth has no gaps.
            // Odd folds are set back by 0.14 for the ripple, and each fold sags 0.04 more than the
            // last.
            static Vector3 Seam(int fold, int stripe) =>
                new(fold * Fold, 3.65f - (stripe * Stripe) - (fold * 0.04f), fold % 2 * -0.14f);
        }

        /// <summary>The bags of those who have changed for the fight.</summary>
        public MeshBuilder Kitbags(float x, float z, IClubColors club)
        {
            var dice = Paints.DiceAt(x, z);
            foreach (var (number, color) in ((Color[])[club.PrimaryColor, Paints.Iron, club.SecondaryColor]).Index())
            {
                // Subtracting 1 centres the row, with bags at -0.6, 0 and 0.6 from x before each
                // is shifted in depth and turned at random.
                using var spot = b.At(x + ((number - 1) * 0.6f), 0.18f, z + dice.Range(-0.25f, 0.25f), dice.Range(-50, 50));
                b.Cylinder(color, new(-0.32f, 0, 0), new(0.32f, 0, 0), 0.2f, 6)
                    .Tube(Paints.Chalk, new(-0.04f, 0, 0), new(0.04f, 0, 0), 0.21f, sides: 6);
            }

            return b;
        }
    }
}
