/*
 * Builds the play equipment of a yard from tubes, boxes and cones. Playground lays a patch of sand
 * and sets a swing, a slide and a sandpit on it in its own frame, so all of them turn with its
 * yaw; each can also be placed alone, as the goal is. Every piece opens a frame at its spot and
 * adds its own solid boxes. No chance is involved, so two pieces of a kind differ only in where
 * they stand and how they are turned.
 */
namespace Vardel;

/// <summary>What children play on.</summary>
public static class Playgrounds
{
    private static readonly Color Red = 0xD9503F;
    private static readonly Color Yellow = 0xF0C040;
    private static readonly Color Blue = 0x4590C8;

    extension(MeshBuilder b)
    {
        /// <summary>A swing, a slide and a sandpit on a patch of sand, about 10 m by 7 m.</summary>
        public MeshBuilder Playground(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            // The squash, which makes the round patch an oval, is closed before the equipment is
            // added; left open, it would flatten the swing, slide and sandpit too.
            using (b.Scaled(1, 1, 0.7f))
            {
                b.Patch(0, 0, 5.2f, Paints.Sand.Darker(0.1f));
            }

            return b.Swing(-2.4f, 1.2f).Slide(2.6f, 0.8f).Sandpit(-0.3f, -1.7f);
        }

        public MeshBuilder Swing(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            for (var side = -1; side <= 1; side += 2)
            {
                // Builds one half and mirrors it across X. The top bar starts at X = 0, so that
                // the two halves join in the middle.
                using var half = b.Scaled(side, 1, 1);
                Vector3 top = new(1.1f, 2.3f, 0), seat = new(0.35f, 0.5f, -0.15f);
                b.Tube(Blue, new(1.25f, 0, -0.7f), top, 0.055f).Tube(Blue, new(1.25f, 0, 0.7f), top, 0.055f)
                    .Tube(Yellow, top with { X = 0 }, top, 0.06f)
                    .Tube(Paints.Steel, seat, top with { X = seat.X }, 0.02f, sides: 3);
            }

            return b.Block(Red, new(0, 0.46f, -0.15f), new(0.8f, 0.06f, 0.35f)).Solid(default, new(2.5f, 2.3f, 1.2f));
        }

        public MeshBuilder Slide(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            for (var corner = 0; corner < 4; corner++)
            {
                // The remainder picks left or right and the quotient front or back: corner 3
                // stands at (0.5, 0, 1.3). The same counter also hangs the four rungs, 0.3 m
                // apart, between the two back posts.
                var foot = new Vector3((corner % 2) - 0.5f, 0, (corner / 2) + 0.3f);
                b.Tube(Yellow, foot, foot with { Y = 2.4f }, 0.055f)
                    .Tube(Blue, new(-0.5f, 0.3f * (corner + 1), 1.3f), new(0.5f, 0.3f * (corner + 1), 1.3f), 0.035f);
            }

            b.Block(Paints.Wood, new(0, 1.25f, 0.8f), new(1.1f, 0.08f, 1.1f))
                .Roof(Red, new(0, 2.4f, 0.8f), new(1.4f, 0.55f, 1.4f))
                .Solid(new(0, 0, -0.2f), new(1.1f, 2, 3.1f));
            // Tilted by 30 degrees, the 2.5 m chute rises 0.625 m to each side of its middle, from
            // about 0.08 m to 1.33 m, level with the platform's top. Moving either means
            // recomputing the other. The solid box is added before this frame, so it stays level.
            using var slope = b.At(0, 0.7f, -0.75f, pitch: -30);
            return b.Box(Paints.Steel.Lighter(0.3f), default, new(0.8f, 0.05f, 2.5f))
                .Box(Red, new(-0.42f, 0.07f, 0), new(0.07f, 0.2f, 2.5f)).Box(Red, new(0.42f, 0.07f, 0), new(0.07f, 0.2f, 2.5f));
        }

        /// <summary>A sandpit under a toadstool.</summary>
        public MeshBuilder Sandpit(float x, float z)
        {
            using var spot = b.At(x, 0, z);
            b.Solid(default, new(2.2f, 1, 2.2f)).Block(Paints.Enamels[1], default, new(2.2f, 0.22f, 2.2f))
                .Floor(Paints.Sand, new(0, 0.23f, 0), 1.85f, 1.85f)
                .Tube(Paints.Chalk, default, new(0, 1.9f, 0), 0.08f).Cone(Red, new(0, 1.8f, 0), new(0, 2.3f, 0), 1, sides: 10);
            for (var dot = 0; dot < 5; dot++)
            {
                using var turned = b.At(0, 0, 0, dot * 72);
                // The order of the frames matters: first a fifth of a turn round the stem, then
                // out and up onto the cap. The cap falls 0.5 m over a radius of 1 m, about 27
                // degrees, so each dot lies along its slope.
                using var onCap = b.At(0, 2.03f, 0.58f, pitch: 27);
                b.Disc(Paints.Chalk, default, 0.14f, 7);
            }

            return b;
        }

        /// <summary>A yard goal, 3 m wide, open to its front.</summary>
        public MeshBuilder Goal(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            // Runs for -1.5 and 1.5. Only the two sides are solid, so the mouth and the back can
            // be passed through.
            for (var side = -1.5f; side < 2; side += 3)
            {
                b.Tube(Paints.Chalk, new(side, 0, 0), new(side, 1.9f, 0), 0.06f)
                    .Tube(Paints.Steel, new(side, 0, 1), new(side, 1.9f, 0), 0.035f)
                    .Solid(new(side, 0, 0.45f), new(0.2f, 1.9f, 1));
            }

            return b.Tube(Paints.Chalk, new(-1.55f, 1.9f, 0), new(1.55f, 1.9f, 0), 0.06f)
                .Tube(Paints.Steel, new(-1.5f, 0.04f, 1), new(1.5f, 0.04f, 1), 0.035f);
        }
    }
}
