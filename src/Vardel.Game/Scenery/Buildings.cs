/*
 * Assembles buildings in a mesh builder from blocks, quads and floors. Each building method moves
 * the builder's frame to its spot with At, draws in local metres with the front towards -Z, and
 * returns the builder for chaining. Nested frames add up, and each lasts until its using variable
 * goes out of scope, so the private helpers draw relative to whichever frame the caller has open.
 * Details lie a centimetre or two in front of the surface behind them, because faces in one plane
 * would flicker.
 */
namespace Vardel;

/// <summary>Houses, garages and kiosks. Like every prop, each is centred on its spot and, unturned, faces -Z.</summary>
public static class Buildings
{
    public const float BayWidth = 3;
    public const float StoreyHeight = 2.7f;

    /// <summary>
    /// Height of the base under a block of flats. The storeys are stacked on top of it, and Porch
    /// subtracts it to get back down to the ground.
    /// </summary>
    private const float Plinth = 0.7f;

    extension(MeshBuilder b)
    {
        /// <summary>A block of flats, a whole number of bays wide, with balconies and doors on its front.</summary>
        /// <param name="litShare">The share of windows with a light on.</param>
        public MeshBuilder PanelBlock(
            float x, float z, float yaw = 0, int bays = 6, int storeys = 4, float depth = 9, float litShare = 0.1f)
        {
            using var spot = b.At(x, 0, z, yaw);
            // The dice depend only on the position. The draws form one sequence, so adding or
            // removing one changes the later picks for the same building.
            var dice = Paints.DiceAt(x, z);
            var (wall, accent) = (dice.Pick(Paints.Walls), dice.Pick(Paints.Enamels).Lighter(0.15f));
            var size = new Vector3(bays * BayWidth, Plinth + (storeys * StoreyHeight), depth);
            b.Footing(size, wall.Darker(0.4f)).FlatRoof(size, wall);
            b.Rooms(size, wall);
            for (var side = 0; side < 4; side++)
            {
                // Even sides run along X and odd sides along Z, so length and reach swap. By
                // default the front is 18 m long with its wall 4.5 m out, and side 1 is 9 m long
                // with its wall 9 m out.
                var (length, reach) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                using var facade = b.At(0, Plinth, 0, side * 90);
                // The depth need not be a multiple of the bay width, so the panels stretch to fit:
                // 10 m gives 3 panels of 3.33 m. A side under 1.5 m would round to 0 and get no
                // panels, hence the minimum of 1.
                var count = Math.Max(1, (int)MathF.Round(length / BayWidth));

                // What juts from the wall that faces away from the camera would hang in the air once the house is cut away.
                var juts = b.Forward.Z > -0.5f;
                for (var i = 0; i < count * storeys; i++)
                {
                    // Counts along a storey, then upwards: with 6 bays, i = 7 is bay 1 of storey
                    // 1. Bay 0 of an 18 m side is centred at 1.5 - 9 = -7.5.
                    var (bay, storey, width) = (i % count, i / count, length / count);
                    using var panel = b.At(((bay + 0.5f) * width) - (length / 2), storey * StoreyHeight, -reach / 2);
                    // Stairs take bays 1, 5 and so on of the front, and balconies bays 3, 7 and so
                    // on, so the two never meet in one bay.
                    var isStairs = side == 0 && bay % 4 == 1;
                    b.Panel(isStairs ? Color.Lerp(wall, accent, 0.55f) : wall.Darker(dice.Range(0, 0.07f)), width);
                    if (juts && isStairs && storey == 0)
                    {
                        // The door takes the place of the window. When the front may not jut, this
                        // bay falls through and gets a window instead.
                        b.Porch(accent);
                        continue;
                    }

                    b.Window(new(0, 1.55f, -0.02f), 1.6f, isStairs ? 0.7f : 1.35f, dice.Chance(litShare), dice.Next());
                    if (juts && side % 2 == 0 && storey > 0 && bay % 4 == 3)
                    {
                        b.Balcony(dice.Chance(0.6f) ? accent : dice.Pick(Paints.Enamels), dice.Chance(0.4f));
                    }
                }
            }

            return b;
        }

        /// <summary>A one-storey shop, café or pub with a lit sign, shop windows and a striped awning.</summary>
        public MeshBuilder Shop(float x, float z, string title, Color color, float yaw = 0, float width = 9, float depth = 6)
        {
            using var spot = b.At(x, 0, z, yaw);
            var wall = Color.Lerp(Paints.Chalk, color, 0.22f);
            var size = new Vector3(width, 4, depth);
            b.Footing(size, color.Darker(0.45f)).Block(wall, default, size).FlatRoof(size, wall);
            using var front = b.At(0, 0, -depth / 2);
            b.Block(color.Darker(0.5f), new(0, 0, -0.05f), new(1.5f, 2.3f, 0.16f))
                .Quad(Paints.Glass.Lighter(0.2f), new(0, 1.4f, -0.14f), 1.1f, 1.4f);
            for (var side = -1; side <= 1; side += 2)
            {
                // Centres each window between the door's edge, 0.75 m from the middle, and the
                // corner. At a width of 9 the centre is 2.625 and the window 2.8 wide, which
                // leaves 0.475 m of wall on either side.
                b.Window(new(side * (width + 1.5f) / 4, 1.55f, -0.02f), (width / 2) - 1.7f, 1.5f, lit: true, 1);
            }

            return b.Awning(color, new(0, 2.85f, 0), width - 0.5f, 0.8f)
                .SignBoard(title, color, new(0, 3.5f, -0.12f), width * 0.72f, 0.95f)
                .Light(Paints.Lamplight, new(0, 2.2f, -1.4f), 5.5f);
        }

        /// <summary>A lock-up garage, 3.6 m wide and 5 m deep; stand them in rows.</summary>
        public MeshBuilder Garage(float x, float z, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            var dice = Paints.DiceAt(x, z);
            var size = new Vector3(3.6f, dice.Range(2.4f, 2.75f), 5);
            var (wall, door) = (dice.Chance(0.5f) ? Paints.Brick : Paints.Concrete, dice.Pick(Paints.Enamels).Darker(0.12f));
            var roof = Color.Lerp(Paints.Tar, dice.Chance(0.4f) ? Paints.Rust : Paints.Steel, dice.Range(0.1f, 0.6f));
            b.Footing(size, wall.Darker(0.3f), 0.2f).Block(wall.Darker(dice.Range(0, 0.15f)), default, size)
                .Block(roof.Darker(0.2f), new(0, size.Y, 0), new(3.6f, 0.12f, 5.3f), roof)
                .Floor(roof.Darker(0.15f), new(dice.Range(-0.8f, 0.8f), size.Y + 0.13f, dice.Range(-1.5f, 1.5f)), 1.3f, 1.7f);
            // Gives ribs at -1.2, 0 and 1.2. The limit of 1.5 lies well past the last one, so
            // rounding in the sum cannot drop it.
            for (var rib = -1.2f; rib < 1.5f; rib += 1.2f)
            {
                b.Block(roof.Lighter(0.08f), new(rib, size.Y + 0.12f, 0), new(0.1f, 0.05f, 5.3f));
            }

            // The wall is at -2.5 and the footing reaches -2.53, so the door starts just in front
            // of both.
            using var front = b.At(0, 0, -2.54f);
            b.Quad(Paints.Iron, new(0, 1.08f, 0), 2.9f, 2.16f);
            for (var side = -1; side <= 1; side += 2)
            {
                // Each leaf spans 0.025 to 1.355 m from the middle, so the dark quad behind shows
                // as a gap between them and as a frame around them.
                b.Quad(door.Darker(side * 0.04f + 0.04f), new(side * 0.69f, 1.06f, -0.01f), 1.33f, 2.04f)
                    .Quad(Paints.Rust, new(side * 0.69f, 0.14f, -0.02f), 1.33f, dice.Range(0.1f, 0.3f))
                    .Quad(Paints.Iron, new(side * 1.15f, 1.7f, -0.02f), 0.45f, 0.07f)
                    .Quad(Paints.Iron, new(side * 1.15f, 0.55f, -0.02f), 0.45f, 0.07f);
            }

            return b.Box(Paints.Steel, new(0, 1.05f, -0.04f), new(0.3f, 0.12f, 0.06f));
        }

        /// <summary>A street kiosk, 3 m by 2.4 m, with its goods in the window.</summary>
        public MeshBuilder Kiosk(float x, float z, string title, float yaw = 0)
        {
            using var spot = b.At(x, 0, z, yaw);
            var dice = Paints.DiceAt(x, z);
            var color = Paints.Enamels[(int)dice.Range(0, 5)];
            var size = new Vector3(3, 2.5f, 2.4f);
            b.Footing(size, Paints.Iron, 0.15f).Block(color, default, size)
                .RoundedBox(Paints.Chalk, new(0, 2.58f, 0), new(3.3f, 0.22f, 2.7f), 0.08f)
                .Window(new(0, 1.55f, -1.22f), 2.5f, 1.1f, lit: true, 1)
                .Block(Paints.Chalk, new(0, 0.9f, -1.35f), new(2.6f, 0.07f, 0.34f));
            for (var i = 0; i < 16; i++)
            {
                // Two rows of eight: i = 9 is column 1 of the upper row, at x = -0.7 and y = 1.67.
                // The goods lie in front of the panes, which are at -1.235.
                b.Quad(dice.Pick(Paints.Enamels), new((i % 8 * 0.28f) - 0.98f, 1.25f + (i / 8 * 0.42f), -1.27f), 0.17f,
                    dice.Range(0.2f, 0.32f));
            }

            return b.SignBoard(title, color, new(0, 3, -1.15f), 2.9f, 0.65f).Light(Paints.Lamplight, new(0, 1.8f, -2), 4);
        }

        /// <summary>A board with lit white lettering.</summary>
        public MeshBuilder SignBoard(string title, Color color, Vector3 center, float width, float height)
        {
            b.Box(color.Darker(0.3f), center, new(width, height, 0.16f));
            // Opened after the board is drawn, so only the lettering glows. The text sits 0.1 m
            // forward, clear of the board's half thickness of 0.08.
            using var lit = b.Glowing();
            return b.Text(title, Paints.Chalk, center - new Vector3(0, 0, 0.1f), width * 0.9f, height * 0.85f);
        }

        // The floor is what shows of a building that is cut away to reveal the hero.
        private MeshBuilder Footing(Vector3 size, Color color, float height = Plinth) =>
            b.Solid(default, size).Block(color, default, new(size.X + 0.06f, height, size.Z + 0.06f),
                Color.Lerp(color, Paints.Iron, 0.6f));

        private void Rooms(Vector3 size, Color wall)
        {
            // Two floors per bay, front and back: i = 3 is the back room of bay 1. An 18 m block
            // gets 12, each 0.3 m narrower than its bay so that the footing shows between them.
            for (var i = 0; i < 2 * size.X / BayWidth; i++)
            {
                var middle = new Vector3(((i / 2) + 0.5f) * BayWidth - (size.X / 2), Plinth + 0.01f,
                    ((i % 2) - 0.5f) * ((size.Z / 2) - 0.1f));
                b.Floor(Color.Lerp(wall, Paints.Bark, 0.5f + (i % 3 * 0.12f)), middle, BayWidth - 0.3f, (size.Z / 2) - 0.4f);
            }
        }

        private void FlatRoof(Vector3 size, Color wall)
        {
            b.Block(wall.Darker(0.15f), new(0, size.Y, 0), new(size.X + 0.3f, 0.3f, size.Z + 0.3f), wall)
                .Floor(Paints.Tar.Lighter(0.1f), new(0, size.Y + 0.32f, 0), size.X - 0.4f, size.Z - 0.4f);
            // Starts 2.2 m from the left end and stops short of the last metre on the right. A
            // roof 18 m long gets three of these, at -6.8, -1.8 and 3.2.
            for (var x = 2.2f - (size.X / 2); x < (size.X / 2) - 1; x += 5)
            {
                b.Block(Paints.Concrete, new(x, size.Y + 0.3f, 0.6f), new(1.1f, 0.6f, 0.8f))
                    .Block(Paints.Steel, new(x, size.Y + 0.9f, 0.6f), new(1.3f, 0.08f, 1));
            }
        }

        private void Panel(Color color, float width)
        {
            const float Seam = 0.06f;
            // Seams are drawn only at the bottom and left edges, since the neighbouring panels
            // supply the other two.
            b.Quad(color, new(0, StoreyHeight / 2, 0), width, StoreyHeight)
                .Quad(color.Darker(0.25f), new(0, Seam / 2, -0.01f), width, Seam)
                .Quad(color.Darker(0.25f), new((Seam - width) / 2, StoreyHeight / 2, -0.01f), Seam, StoreyHeight);
        }

        // The chance value picks the look of the window: it darkens unlit glass and draws the
        // curtains. At 0.2 both panes are curtained, at 0.3 only the right one, and at 1 neither.
        private MeshBuilder Window(Vector3 center, float width, float height, bool lit, float chance)
        {
            b.Quad(Paints.Chalk, center, width, height);
            using var glow = b.Glowing(lit ? 0.9f : 0);
            var glass = lit ? Paints.Lamplight : Paints.Glass.Darker(chance * 0.3f);
            // The panes leave the chalk quad showing as the frame: a 1.6 m window gets two of 0.69
            // m with a 0.07 m bar between them.
            var pane = (width / 2) - 0.11f;
            for (var side = -1; side <= 1; side += 2)
            {
                var curtained = side < 0 ? chance < 0.25f : chance is > 0.15f and < 0.35f;
                b.Quad(curtained ? Color.Lerp(glass, 0xE8B8A0, 0.6f) : glass,
                    center + new Vector3(side * (pane + 0.07f) / 2, 0, -0.015f), pane, height - 0.16f);
            }

            return b;
        }

        private void Balcony(Color color, bool washing)
        {
            b.Block(color, new(0, 0.1f, -0.45f), new(2.6f, 0.9f, 0.9f), Paints.Chalk)
                .Floor(Paints.Iron, new(0, 1.01f, -0.41f), 2.4f, 0.78f);
            for (var i = 0; i < 3 && washing; i++)
            {
                // Takes enamels 1, 3 and 5, so the palette must keep at least six entries. The
                // cloths hang just beyond the balcony's front at -0.9.
                b.Quad(Paints.Enamels[(i * 2) + 1].Lighter(0.4f), new((i * 0.6f) - 0.7f, 0.75f, -0.92f), 0.45f, 0.55f);
            }
        }

        private void Porch(Color color)
        {
            // The frame's origin is at the foot of the storey, so heights measured from the ground
            // have the plinth taken off.
            b.Block(Paints.Concrete, new(0, -Plinth, -0.08f), new(1.9f, 2.4f, 0.16f))
                .Quad(color.Darker(0.5f), new(0, 1.05f - Plinth, -0.17f), 1.3f, 2.1f)
                .Quad(Paints.Steel, new(0.42f, 0.5f, -0.18f), 0.14f, 0.26f)
                .Block(color, new(0, 1.75f, -0.55f), new(2.5f, 0.16f, 1.1f), Paints.Tar)
                .Floor(Paints.Kerb, new(0, 0.045f - Plinth, -0.6f), 2.2f, 1.2f);
        }

        private MeshBuilder Awning(Color color, Vector3 top, float width, float reach)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes get the main
            // colour, and keeps it from being 0, by which the next line would divide. A width of 8
            // gives 16, which becomes 17.
            var stripes = (int)(width / 0.5f) | 1;
            var step = width / stripes;
            for (var i = 0; i < stripes; i++)
            {
                var left = top + new Vector3((i * step) - (width / 2), 0, 0);
                var (across, down) = (new Vector3(step, 0, 0), new Vector3(0, -0.4f, -reach));
                var cloth = i % 2 == 0 ? color : Paints.Chalk;
                // The cloth drops 0.4 m over its reach, and the quad hangs from its front edge as
                // a strip 0.18 m high.
                b.Face(cloth, left + down, left, left + across, left + down + across)
                    .Quad(cloth, left + down + new Vector3(step / 2, -0.09f, 0), step, 0.18f);
            }

            return b;
        }
    }
}
