/*
 * Builds street furniture and vehicles from simple shapes, as methods that add to a MeshBuilder
 * and return it for chaining. Where a prop opens a frame with At, the coordinates after it are
 * local: Y is up, the ground is 0 and the front looks towards -Z. A using ends its frame or glow
 * when the scope closes, so a shape's place in the code decides which of them it gets. Random
 * looks come from dice made from x and z, so moving a prop may change its colour.
 */
namespace Vardel;

/// <summary>What stands in a street or a yard.</summary>
public static class StreetProps
{
    extension(MeshBuilder b)
    {
        /// <summary>A lamp post whose arm reaches towards its front.</summary>
        public MeshBuilder StreetLamp(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            Vector3 top = new(0, 3.9f, 0), head = new(0, 4.3f, -1);
            b.Solid(default, new(0.3f, 4, 0.3f)).Cone(Paints.Iron, default, new(0, 0.8f, 0), 0.15f, 0.11f, 6)
                .Tube(Paints.Iron, default, top, 0.08f, 0.055f)
                .Tube(Paints.Iron, top, head, 0.05f)
                .Ellipsoid(Paints.Steel, head + new Vector3(0, 0.06f, -0.1f), new(0.2f, 0.1f, 0.38f), 6);
            // The glow starts only here, so that the lens shines while post, arm and housing do
            // not. The light itself hangs lower, at 3.
            using var lit = b.Glowing();
            return b.Ellipsoid(0xFFF0C4, head + new Vector3(0, -0.05f, -0.15f), new(0.21f, 0.15f, 0.32f), 6)
                .Light(Paints.Lamplight, head with { Y = 3 }, 6.8f);
        }

        /// <summary>A park bench whose seat suits <see cref="Stance.Sit"/>.</summary>
        public MeshBuilder Bench(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            var wood = Paints.DiceAt(x, z).Pick<Color>([Paints.Wood, Paints.Enamels[0], Paints.Enamels[1]]);
            // One pass lays a seat slat and a back slat. Steps of 0.17 and 0.16 against slats of
            // 0.14 and 0.13 leave gaps of 0.03, and each back slat sits 0.03 further back than the
            // last, so the rest leans.
            for (var slat = 0; slat < 3; slat++)
            {
                b.Block(wood.Lighter(slat % 2 * 0.1f), new(0, 0.33f, (slat * 0.17f) - 0.2f), new(1.9f, 0.05f, 0.14f))
                    .Block(wood.Lighter(slat % 2 * 0.1f), new(0, 0.46f + (slat * 0.16f), 0.25f + (slat * 0.03f)),
                        new(1.9f, 0.13f, 0.05f));
            }

            // Gives -0.75 and 0.75. The concrete is 0.33 high because the seat slats start there.
            for (var side = -0.75f; side < 1; side += 1.5f)
            {
                b.Block(Paints.Concrete, new(side, 0, 0), new(0.12f, 0.33f, 0.5f))
                    .Block(Paints.Iron, new(side, 0.3f, 0.34f), new(0.07f, 0.6f, 0.07f));
            }

            return b.Solid(default, new(1.9f, 0.9f, 0.6f));
        }

        /// <summary>A boxy old saloon, 3.9 m long, its nose to its front.</summary>
        public MeshBuilder Car(float x, float z, float yaw = 0, Color? color = null)
        {
            using var spot = b.At(x, 0, z, yaw);
            var paint = color ?? Paints.DiceAt(x, z).Pick(Paints.Enamels);
            // The steel slab is 4 long against the body's 3.8, so it stands out 0.1 at either end
            // like bumpers.
            b.Solid(default, new(1.7f, 1.4f, 3.9f)).RoundedBox(paint, new(0, 0.57f, 0), new(1.66f, 0.58f, 3.8f), 0.1f)
                .Block(Paints.Steel, new(0, 0.3f, 0), new(1.6f, 0.11f, 4)).Quad(Paints.Rubber, new(0, 0.62f, -1.91f), 1.4f, 0.26f)
                .RoundedBox(paint.Lighter(0.08f), new(0, 1.38f, 0.25f), new(1.42f, 0.09f, 1.5f), 0.04f);
            // The glass profile is drawn in X and Y, so a quarter turn lays it along the car. Its
            // top, 0.85 + 0.52 = 1.37, is also where the pillars below end, so change them
            // together.
            using (b.At(0, 0.85f, 0.25f, yaw: 90))
            {
                b.Prism(Paints.Glass, default, [new(-1.05f, 0), new(-0.7f, 0.52f), new(0.7f, 0.52f), new(1.1f, 0)], 1.38f);
            }

            for (var side = -1; side <= 1; side += 2)
            {
                // Pillars, lamps and wheels are given for +X only, and a scale of -1 mirrors them.
                // The scale has to end with each turn, or the second side would build on the
                // first.
                using var half = b.Scaled(side, 1, 1);
                b.Beam(paint, new(0.69f, 0.84f, -0.85f), new(0.67f, 1.37f, -0.45f), 0.08f)
                    .Beam(paint, new(0.69f, 0.84f, 0.28f), new(0.67f, 1.37f, 0.28f), 0.08f)
                    .Beam(paint, new(0.67f, 0.84f, 1.27f), new(0.65f, 1.37f, 0.93f), 0.12f)
                    .Box(0xFFF0C4, new(0.55f, 0.63f, -1.9f), new(0.26f, 0.2f, 0.06f))
                    .Box(0xD23A32, new(0.56f, 0.66f, 1.89f), new(0.34f, 0.14f, 0.06f));
                for (var axle = -1.2f; axle < 2; axle += 2.35f)
                {
                    b.Cylinder(Paints.Rubber, new(0.62f, 0.33f, axle), new(0.87f, 0.33f, axle), 0.34f, 9)
                        .Cone(Paints.Steel, new(0.87f, 0.33f, axle), new(0.91f, 0.33f, axle), 0.18f, sides: 6);
                }
            }

            return b;
        }

        /// <summary>A small litter bin.</summary>
        public MeshBuilder Bin(float x, float z) =>
            b.Cone(0x4F7A62, new(x, 0, z), new(x, 0.7f, z), 0.2f, 0.28f, 7).Disc(Paints.Rubber, new(x, 0.71f, z), 0.22f, 7)
                .Solid(new(x, 0, z), new(0.5f, 0.7f, 0.5f));

        /// <summary>A rubbish skip with sacks in and beside it.</summary>
        public MeshBuilder Dumpster(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            var paint = Paints.Enamels[Paints.DiceAt(x, z).Chance(0.5f) ? 0 : 1].Darker(0.2f);
            // The rim ends at 1.1 and the front wall lies at z = -0.5; the rubber at 1.11 and the
            // chalk panel at -0.51 clear them by 0.01 so as not to share a plane.
            b.Solid(default, new(1.6f, 1.2f, 1.1f))
                .Prism(paint, default, [new(-0.65f, 0.08f), new(-0.8f, 1.05f), new(0.8f, 1.05f), new(0.65f, 0.08f)], 1)
                .Block(paint.Lighter(0.15f), new(0, 1, 0), new(1.7f, 0.1f, 1.1f))
                .Floor(Paints.Rubber, new(0, 1.11f, 0), 1.5f, 0.9f)
                .Quad(Paints.Chalk, new(0, 0.65f, -0.51f), 0.5f, 0.26f);
            using var faceted = b.Faceted();
            // Two sacks poke out of the rubbish level; the third lies on the ground at x = 1.05,
            // outside the solid box, which ends at 0.8.
            return b.Sphere(0x3A3F4C, new(-0.3f, 1.15f, 0), 0.34f, 6).Sphere(0xB8C4CC, new(0.35f, 1.12f, 0.05f), 0.27f, 6)
                .Sphere(0x3A3F4C, new(1.05f, 0.25f, -0.2f), 0.32f, 6);
        }

        /// <summary>An oil drum; a burning one lights what is round it.</summary>
        public MeshBuilder Barrel(float x, float z, bool burning = false)
        {
            using var spot = b.At(x, 0, z);
            var paint = burning ? Paints.Rust : Paints.DiceAt(x, z).Pick(Paints.Enamels).Darker(0.2f);
            b.Solid(default, new(0.7f, 1, 0.7f)).Cylinder(paint, default, new(0, 0.95f, 0), 0.35f, 9)
                .Tube(paint.Darker(0.3f), new(0, 0.28f, 0), new(0, 0.34f, 0), 0.365f, sides: 9)
                .Tube(paint.Darker(0.3f), new(0, 0.62f, 0), new(0, 0.68f, 0), 0.365f, sides: 9);
            // A using declared inside an if would end with it, before the disc is drawn, so a cold
            // drum asks for a glow of 0 instead.
            using var embers = b.Glowing(burning ? 1 : 0);
            b.Disc(burning ? 0xFF8A2A : paint.Darker(0.25f), new(0, 0.96f, 0), 0.3f, 9);
            return burning ? b.Emit(Effects.Fire, new(0, 1, 0)).Light(new Color(1.3f, 0.7f, 0.25f), new(0, 1.5f, 0), 5.2f) : b;
        }

        /// <summary>A few wooden crates.</summary>
        public MeshBuilder Crates(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            // The third crate stands at 0.62, the top of the highest slat on the two below: 0.02 +
            // 2 * 0.215 + 0.17.
            foreach (var (foot, turn) in (ReadOnlySpan<(Vector3, float)>)[(new(-0.42f, 0, 0), 0), (new(0.44f, 0, 0.05f), 9),
                (new(-0.1f, 0.62f, 0), -14)])
            {
                using var crate = b.At(foot, turn);
                b.Block(Paints.Bark, default, new(0.74f, 0.6f, 0.74f));
                for (var slat = 0; slat < 3; slat++)
                {
                    // Slats are 0.04 wider than the dark core and leave 0.045 between them, so the
                    // core shows as grooves.
                    b.Block(Paints.Wood.Lighter(slat * 0.07f), new(0, 0.02f + (slat * 0.215f), 0), new(0.78f, 0.17f, 0.78f));
                }
            }

            return b.Solid(default, new(1.7f, 1.2f, 0.9f));
        }

        /// <summary>A stack of old tyres.</summary>
        public MeshBuilder Tyres(float x, float z, int count = 3)
        {
            var dice = Paints.DiceAt(x, z);
            for (var i = 0; i < count; i++)
            {
                // The step equals the profile's height of 0.24, so each tyre rests on the one
                // below: three end at 0.72.
                b.Lathe(Paints.Rubber.Lighter(dice.Range(0.04f, 0.14f)),
                    new Vector3(x, i * 0.24f, z) + (dice.InCube().Flat() * 0.07f),
                    [new(0.36f, 0), new(0.45f, 0.12f), new(0.37f, 0.24f), new(0.23f, 0.22f), new(0.22f, 0.02f)], 9);
            }

            // The box stays 1 high whatever the count.
            return b.Solid(new(x, 0, z), new(0.85f, 1, 0.85f));
        }

        /// <summary>A bus shelter, 4 m wide, with a poster in it.</summary>
        public MeshBuilder BusStop(float x, float z, Sprite poster, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            var paint = Paints.Enamels[0];
            // The solid box spans z from 0.2 to 0.8, bench and back wall, and leaves the space
            // before the bench free. The poster hangs 0.02 in front of the wall's face at 0.67.
            b.Solid(new(0, 0, 0.5f), new(4, 2.4f, 0.6f)).Block(paint.Lighter(0.45f), new(0, 0.25f, 0.7f), new(3.9f, 2.2f, 0.06f))
                .Block(paint, new(0, 2.45f, 0.25f), new(4.3f, 0.12f, 1.3f))
                .Block(Paints.Wood, new(0, 0.33f, 0.42f), new(3.2f, 0.07f, 0.4f))
                .Picture(poster, new(0, 1.25f, 0.65f), 2.2f, 1.25f);
            for (var side = -1.95f; side < 2; side += 3.9f)
            {
                b.Tube(Paints.Iron, new(side, 0, -0.3f), new(side, 2.45f, -0.3f), 0.05f)
                    .Tube(Paints.Iron, new(side, 0, 0.7f), new(side, 2.45f, 0.7f), 0.05f);
            }

            return b;
        }

        /// <summary>A glowing ring with arrows that point along +Z, and a signpost beside it.</summary>
        public MeshBuilder ExitMarker(float x, float z, string title, float yaw = 0, float radius = 1.6f)
        {
            Color green = 0x3DBE6C;
            using var spot = b.At(x, 0, z);
            b.Tube(Paints.Iron, new(0, 0, radius + 0.3f), new(0, 2.2f, radius + 0.3f), 0.06f)
                .SignBoard(title, green, new(0, 2.4f, radius + 0.2f), 2.3f, 0.7f);
            // Only the ring and arrows turn with yaw; the sign above does not. Scaling by radius
            // lets them be drawn for a ring of radius 1: at 1.6 the band from 0.9 to 1 becomes
            // 1.44 to 1.6.
            using var turned = b.At(0, 0.065f, 0, yaw, scale: radius);
            using var lit = b.Glowing();
            b.Ring(green.Lighter(0.25f), default, 0.9f, 1).Light(green, new(0, 0.8f, 0), radius * 2.4f);
            // Six halves make three arrows: i / 2 is whole-number division and counts the arrow, i
            // % 2 picks the side. The tips land at -0.15, 0.25 and 0.65.
            for (var i = 0; i < 6; i++)
            {
                using var half = b.Scaled(i % 2 == 0 ? 1 : -1, 1, 1);
                var tip = (i / 2 * 0.4f) - 0.15f;
                b.Face(green.Lighter(0.15f + (i / 2 * 0.25f)), new(0, 0, tip - 0.2f), new(0, 0, tip), new(0.42f, 0, tip - 0.3f),
                    new(0.42f, 0, tip - 0.5f));
            }

            return b;
        }
    }
}
