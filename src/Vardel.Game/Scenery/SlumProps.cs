/*
 * Builds the cottages, pipes, junk and garden plots of the town's edge. Most methods open a frame
 * at their spot, add a solid box and then stack simple shapes from the ground up; details on a
 * front lie a centimetre or more before the wall, towards -Z, so that they are not lost in it.
 * Where there is chance, it is seeded from the position, so a prop looks the same each time it is
 * built.
 */
namespace Vardel;

/// <summary>What stands and lies about on the edge of town.</summary>
public static class SlumProps
{
    extension(MeshBuilder b)
    {
        /// <summary>A boarded cottage, 6 m by 4.5 m, with a light in its windows.</summary>
        public MeshBuilder Cottage(float x, float z)
        {
            var dice = Paints.DiceAt(x, z);
            var (boards, size) = (dice.Pick(Paints.Enamels).Darker(0.1f), new Vector3(6, 2.6f, 4.5f));
            using var spot = b.At(x, 0, z);
            b.Solid(default, size).Block(boards, default, size)
                .Roof(Paints.Steel.Darker(0.2f), new(0, size.Y, 0), new(6.6f, 1.6f, 5.1f))
                .Block(Paints.Brick, new(1.6f, 3, 0.2f), new(0.55f, 1.6f, 0.55f));
            // The wall's face is at -2.25, so this frame lies 0.01 before it, and the depths below
            // count from here.
            using var front = b.At(0, 0, -2.26f);
            // Draws seven dark joints between the boards, from 0.3 m to 2.28 m; the next would
            // fall above the wall.
            for (var height = 0.3f; height < size.Y; height += 0.33f)
            {
                b.Quad(boards.Darker(0.25f), new(0, height, 0), size.X, 0.035f);
            }

            b.Quad(Paints.Bark, new(2, 1, -0.02f), 1, 2);
            // Two windows, at -1.9 and 0; the limit of 1 leaves room for the door at 2.
            for (var across = -1.9f; across < 1; across += 1.9f)
            {
                b.Quad(Paints.Chalk, new(across, 1.45f, -0.02f), 1.2f, 1.3f)
                    .Quad(Paints.Chalk, new(across, 1.45f, -0.06f), 0.07f, 1.1f);
                // Only the pane glows, since frame and bar are added outside this scope. Depth
                // does the layering, not the order of calls: frame at -0.02, pane at -0.04, bar at
                // -0.06.
                using var lit = b.Glowing(0.9f);
                b.Quad(Paints.Lamplight, new(across, 1.45f, -0.04f), 0.95f, 1.05f);
            }

            return b.Light(Paints.Lamplight, new(-1, 1.6f, -1), 4.5f);
        }

        /// <summary>A lagged heating main, 11 m long, that climbs over a gap in its middle.</summary>
        public MeshBuilder HeatingMain(float x, float z)
        {
            using var spot = b.At(x, 0, z);
            for (var i = 0; i < 4; i++)
            {
                // Four passes make two pipes of two mirrored halves: an odd i flips X, and i of 2
                // or more takes the rusty pipe at the back. Each half ends at X = 0, where it
                // meets its mirror image.
                using var half = b.Scaled(i % 2 == 0 ? 1 : -1, 1, 1);
                var (depth, lagging) = i < 2 ? (-0.3f, Paints.Steel.Lighter(0.2f)) : (0.3f, Paints.Rust.Lighter(0.2f));
                Vector3 end = new(5.3f, 0.6f, depth), foot = end with { X = 1.7f }, top = foot with { Y = 2.8f };
                b.Capsule(lagging, end, foot, 0.24f, sides: 6).Capsule(lagging, foot, top, 0.24f, sides: 6)
                    .Tube(lagging, top, top with { X = 0 }, 0.24f, sides: 6)
                    .Block(Paints.Concrete, new(4.9f, 0, depth), new(0.5f, 0.45f, 0.6f))
                    .Block(Paints.Concrete, new(2.3f, 0, depth), new(0.5f, 0.45f, 0.6f))
                    .Solid(new(3.5f, 0, depth), new(4, 0.9f, 0.5f));
            }

            return b;
        }

        /// <summary>A sofa that somebody carried out; its seat suits <see cref="Stance.Sit"/>.</summary>
        public MeshBuilder Sofa(float x, float z, float yaw = 0)
        {
            var cloth = Paints.DiceAt(x, z).Pick<Color>([0xA8504A, 0x6E8A56, 0xB8904A]);
            using var spot = b.At(x, 0, z, yaw);
            for (var side = -1; side <= 1; side += 2)
            {
                // Cushion and armrest are placed by sign, one pair a pass. The backrest below lies
                // at +Z, so the sofa faces -Z.
                b.RoundedBox(cloth.Lighter(0.1f), new(side * 0.43f, 0.22f, -0.05f), new(0.85f, 0.36f, 0.75f), 0.08f)
                    .Block(cloth.Darker(0.2f), new(side * 0.95f, 0, 0), new(0.22f, 0.6f, 0.85f));
            }

            return b.RoundedBox(cloth, new(0, 0.5f, 0.38f), new(1.9f, 0.95f, 0.25f), 0.08f).Solid(default, new(2.1f, 0.9f, 0.9f));
        }

        /// <summary>A heap of broken brick with boards sticking out of it.</summary>
        public MeshBuilder Rubble(float x, float z, float scale = 1)
        {
            var dice = Paints.DiceAt(x, z);
            // Added before the frame, so the random turn does not reach it, and the scale has to
            // be multiplied in by hand.
            b.Solid(new(x, 0, z), new Vector3(1.9f, 0.8f, 1.5f) * scale);
            using var spot = b.At(x, 0, z, dice.Range(-30, 30), scale: scale);
            b.Clump(Paints.Concrete.Darker(0.25f), default, new(1.2f, 0.7f, 0.95f), ref dice)
                .Clump(Paints.Brick, new(0.7f, 0, -0.4f), new(0.6f, 0.4f, 0.5f), ref dice);
            for (var i = 0; i < 6; i++)
            {
                using var piece = b.At(0, 0, 0, dice.Range(0, 360));
                // The first two pieces are boards that slant up out of the heap, the other four
                // are loose bricks 1.2 to 1.7 m from its middle. Each gets its direction from the
                // turn above.
                _ = i < 2 ? b.Beam(Paints.Wood, new(0.2f, 0.3f, 0), new(1.1f, dice.Range(0.6f, 1), 0.3f), 0.1f)
                    : b.Block(Paints.Brick.Lighter(0.1f), new(dice.Range(1.2f, 1.7f), 0, 0), new(0.3f, 0.12f, 0.16f));
            }

            return b;
        }

        /// <summary>What is left of a brick wall: it runs along X and crumbles towards its +X end.</summary>
        public MeshBuilder BrokenWall(float x, float z, float length, float yaw = 0)
        {
            const float Step = 0.7f;
            var dice = Paints.DiceAt(x, z);
            using var spot = b.At(x, 0, z, yaw);
            // Columns stand at 0.35, 1.05 and so on, so a wall longer than 0.35 m ends within 0.35
            // m of the length asked for.
            for (var along = Step / 2; along < length; along += Step)
            {
                // The wall keeps its full height until about 2.8 m before its end, then drops by
                // 0.9 m a metre. At a length of 5 the last column, at 4.55, gets 0.3 + 0.45 * 0.9
                // = 0.7 m, and the dice take off up to 18 percent.
                var height = MathF.Min(2.8f, 0.3f + ((length - along) * 0.9f)) * dice.Range(0.82f, 1);
                b.Block(Paints.Brick.Darker(dice.Range(0, 0.12f)), new(along - (length / 2), 0, 0), new(Step, height, 0.4f),
                    Paints.Concrete);
            }

            // The solid box does not crumble with the bricks: it is 2.5 m high over the whole
            // length.
            return b.Solid(default, new(length, 2.5f, 0.4f));
        }

        /// <summary>A blue pigeon loft on stilts, with its birds on the roof.</summary>
        public MeshBuilder Dovecote(float x, float z)
        {
            var paint = Paints.Enamels[4];
            using var spot = b.At(x, 0, z);
            b.Solid(default, new(2, 3, 2)).Block(paint.Darker(0.3f), default, new(2, 1.6f, 2))
                .Quad(Paints.Iron, new(0, 0.75f, -1.01f), 0.8f, 1.4f).Block(paint, new(0, 1.6f, 0), new(2.4f, 1.3f, 2.4f))
                .Roof(Paints.Rust, new(0, 2.9f, 0), new(2.8f, 0.7f, 2.8f))
                .Block(Paints.Wood, new(0, 1.85f, -1.4f), new(2.2f, 0.06f, 0.45f));
            // Three dark holes, each with a bird on the board before it: the body's middle is at
            // 2.02 and its radius 0.11, which puts it on the board's top at 1.91.
            for (var across = -0.75f; across < 1; across += 0.75f)
            {
                b.Quad(Paints.Rubber, new(across, 2.25f, -1.21f), 0.4f, 0.5f)
                    .Ellipsoid(Paints.Chalk, new(across + 0.2f, 2.02f, -1.45f), new(0.18f, 0.11f, 0.1f), 5)
                    .Sphere(Paints.Chalk, new(across + 0.35f, 2.15f, -1.45f), 0.07f, 5);
            }

            return b;
        }

        /// <summary>A bed of cabbages, 4 m long.</summary>
        public MeshBuilder CabbageBed(float x, float z)
        {
            // No frame is opened here, so x and z are added by hand in each call. Nothing is
            // solid, so the bed can be walked over.
            b.Block(Paints.Bark.Darker(0.15f), new(x, 0, z), new(4, 0.1f, 0.9f));
            using var faceted = b.Faceted();
            for (var along = -1.6f; along < 2; along += 0.8f)
            {
                // Five heads, 0.8 m apart. Centre height and radius are both 0.2, so each reaches
                // down to the ground and sits 0.1 m deep in the bed.
                b.Ellipsoid(0x9CC880, new(x + along, 0.2f, z), new(0.27f, 0.2f, 0.27f), 5);
            }

            return b;
        }
    }
}
