/*
 * Adds fences and sprayed tags to a mesh builder. Fence cuts its line into equal sections, opens a
 * local frame for the line and one inside it for each section, then hands the section to Slab,
 * Planks, Netting or Railing, which work round their own middle with X along the fence. Graffiti
 * sets words or a zigzag of Spray strokes in the frame of its wall. The frames are using scopes
 * that end in reverse order, and the chance is seeded from the position, so equal arguments build
 * equal things.
 */
namespace Vardel;

/// <summary>The kinds of fence.</summary>
public enum FenceKind
{
    /// <summary>Tall slabs with a diamond relief.</summary>
    Concrete,
    Planks,

    /// <summary>Tall wire netting, as round a yard pitch.</summary>
    Netting,

    /// <summary>A knee-high painted rail round a lawn.</summary>
    Railing,
}

/// <summary>Fences, and what gets sprayed on them.</summary>
public static class Fences
{
    private const float SectionLength = 2.6f;

    extension(MeshBuilder b)
    {
        /// <summary>A straight fence between two spots, given as (x, z).</summary>
        public MeshBuilder Fence(FenceKind kind, Vector2 from, Vector2 to)
        {
            var length = Vector2.Distance(from, to);
            // Rounding to a whole count lets the sections fill the line exactly: 7 m gives 7 / 2.6
            // = 2.69, so 3 sections of 2.33 m. The minimum of 1 keeps a very short line from
            // dividing by zero.
            var sections = Math.Max(1, (int)MathF.Round(length / SectionLength));
            var (width, dice) = (length / sections, Paints.DiceAt(from.X, to.Y));
            // Points local +X from the first spot to the second, which the section offsets below
            // count on.
            using var line = b.At(from.X, 0, from.Y, Angles.YawOf(new Vector3(to.X - from.X, 0, to.Y - from.Y)) - 90);
            // One solid box serves the whole line, 2 m high for each kind, the low railing
            // included.
            b.Solid(new(length / 2, 0, 0), new(length, 2, 0.3f));
            for (var i = 0; i < sections; i++)
            {
                using var section = b.At((i + 0.5f) * width, 0, 0);
                _ = kind switch
                {
                    FenceKind.Concrete => b.Slab(width, Paints.Concrete.Darker(dice.Range(0, 0.12f))),
                    FenceKind.Planks => b.Planks(width, ref dice),
                    FenceKind.Netting => b.Netting(width),
                    _ => b.Railing(width, i % 2 == 0 ? 0x4F9468u : 0xDDAE45u),
                };
            }

            return b;
        }

        /// <summary>A sprayed tag on a wall that faces -Z: the given words, or a scrawl. Put it just off the wall.</summary>
        public MeshBuilder Graffiti(Vector3 center, string? words = null, float yaw = 0, float width = 2.2f)
        {
            var dice = Paints.DiceAt(center.X, center.Z);
            var (color, other) = (dice.Pick(Paints.Sprays), dice.Pick(Paints.Sprays));
            // The layout below is made for a width of 2.2 and scaled as a whole, so a width of 4.4
            // doubles letters, strokes and depth offsets alike.
            using var wall = b.At(center, yaw, roll: dice.Range(-7, 7), scale: width / 2.2f);
            using var bright = b.Glowing(0.3f);
            if (words is not null)
            {
                // Smaller Z is nearer the viewer: the dark copy at -0.01 shows as a shadow behind
                // the coloured words at -0.02, and the underline at 0 lies behind both.
                return b.Text(words, Paints.Rubber, new(0.04f, -0.04f, -0.01f), 2.2f, 0.9f)
                    .Text(words, color, new(0, 0, -0.02f), 2.2f, 0.9f)
                    .Spray(other, new(-0.9f, -0.42f), new(1, -0.36f), 0.06f, 0);
            }

            var pen = new Vector2(-1, -0.3f);
            for (var i = 0; i < 9; i++)
            {
                // Stroke ends alternate above and below the middle. A step averages 0.225, so nine
                // of them lead from -1 to about 1.03, though long draws carry the scrawl further.
                var next = new Vector2(pen.X + dice.Range(0.05f, 0.4f), (i % 2 == 0 ? 1 : -1) * dice.Range(0.1f, 0.45f));
                b.Spray(Paints.Rubber, pen, next, 0.24f, 0).Spray(Color.Lerp(color, other, i / 8f), pen, next, 0.14f, -0.012f);
                pen = next;
            }

            return b;
        }

        // Lays a quad on the stroke's midpoint, rolled to its slope and longer by 0.35 of its
        // width at each end, so that strokes overlap where the pen turns.
        private MeshBuilder Spray(Color color, Vector2 from, Vector2 to, float width, float z)
        {
            using var along =
                b.At(new Vector3((from + to) / 2, z), roll: float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
            return b.Quad(color, default, Vector2.Distance(from, to) + (width * 0.7f), width);
        }

        private MeshBuilder Slab(float width, Color color)
        {
            b.Block(color, new(0, 0.1f, 0), new(width - 0.06f, 2, 0.14f))
                .Block(color.Darker(0.18f), new(-width / 2, 0, 0), new(0.5f, 0.35f, 0.45f));
            // Twelve diamonds on each side, in four columns and three rows: i = 17 falls on the
            // back in column 1, row 1, at a height of 0.6 + 0.55 = 1.15. The slab is 0.07 thick to
            // each side, so a depth of 0.08 keeps them just clear of it.
            for (var i = 0; i < 24; i++)
            {
                using var side = b.At(0, 0, 0, i < 12 ? 0 : 180);
                var at = new Vector3(((i % 4) - 1.5f) * width / 4.4f, 0.6f + (i % 12 / 4 * 0.55f), -0.08f);
                Vector3 across = new(0.24f, 0, 0), up = new(0, 0.24f, 0);
                b.Face(color.Lighter(0.2f), at - across, at + up, at + across)
                    .Face(color.Darker(0.17f), at - across, at + across, at - up);
            }

            return b;
        }

        // Takes the dice by ref, so that its draws move the caller's sequence on and the next
        // section gets other planks.
        private MeshBuilder Planks(float width, ref Scatter dice)
        {
            const int Count = 8;
            for (var i = 0; i < Count; i++)
            {
                using var plank = b.At(((i + 0.5f) * width / Count) - (width / 2), 0, 0, roll: dice.Range(-2, 2));
                b.Block(Color.Lerp(Paints.Wood, 0x7A8A78, dice.Range(0, 0.7f)), default,
                    new((width / Count) - 0.04f, dice.Range(1.5f, 1.75f), 0.05f));
            }

            return b.Block(Paints.Bark, new(0, 1.1f, 0.05f), new(width, 0.1f, 0.06f));
        }

        private MeshBuilder Netting(float width)
        {
            const int Wires = 6;
            const float Height = 2.4f;
            Color paint = 0x3F7A5A;
            Vector3 left = new(-width / 2, 0, 0), right = -left, up = new(0, Height, 0);
            b.Tube(paint, left, left + (up * 1.04f), 0.06f).Tube(paint, right, right + (up * 1.04f), 0.06f)
                .Tube(paint, left + up, right + up, 0.04f)
                .Block(Paints.Concrete, default, new(width, 0.25f, 0.2f));
            for (var i = 0; i < 2 * Wires; i++)
            {
                // Below 1 a wire runs from the foot to the left post, above 1 from the right post
                // to the top rail. Share 0.42 ends 1 m up the left post, and share 1.42 starts 1 m
                // up the right one. Negating X gives the crossing wire.
                var share = (i + 0.5f) / Wires;
                var low = new Vector3((MathF.Min(share, 1) - 0.5f) * width, MathF.Max(0, share - 1) * Height, 0);
                var high = new Vector3((MathF.Max(0, share - 1) - 0.5f) * width, MathF.Min(share, 1) * Height, 0);
                b.Tube(Paints.Steel, low, high, 0.013f, sides: 3)
                    .Tube(Paints.Steel, low with { X = -low.X }, high with { X = -high.X }, 0.013f, sides: 3);
            }

            return b;
        }

        private MeshBuilder Railing(float width, Color color)
        {
            // The two thin braces start a quarter of the way up each post and meet in the middle
            // of the top rail.
            Vector3 left = new(-width / 2, 0, 0), right = -left, up = new(0, 0.55f, 0);
            return b.Tube(color, left, left + up, 0.04f).Tube(color, right, right + up, 0.04f)
                .Tube(color, left + up, right + up, 0.04f)
                .Tube(color, left + (up / 4), up, 0.025f, sides: 3).Tube(color, right + (up / 4), up, 0.025f, sides: 3);
        }
    }
}
