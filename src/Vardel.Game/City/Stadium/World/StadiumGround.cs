/*
 * Builds one mesh for the whole stadium out of simple shapes. Build hands a single MeshBuilder to
 * each part in turn, and the skyline adds itself to it before the mesh is finished. Each part
 * opens scopes with At and Glowing, which place or light what is added until the enclosing block
 * ends. Positions and row sizes come from StadiumLayout, by which the fans are seated too, so a
 * change there moves both.
 */
using static Vardel.StadiumLayout;

namespace Vardel;

/// <summary>Models the ground itself: pitch, goals, terraces, banners and floodlights.</summary>
public static class StadiumGround
{
    private const int MownStripes = 12;
    private const float LineWidth = 0.22f;
    private const float BannerLength = 9;

    private static readonly Color Grass = 0x3F9A4C;
    private static readonly Color Track = 0x9A4A3C;
    private static readonly Color Concrete = 0x747B8C;
    private static readonly Color Steel = 0x39405A;
    private static readonly Color Chalk = 0xF2F4EE;

    public static Mesh Build(ClubConfig ally, ClubConfig rival)
    {
        var b = new MeshBuilder();
        b.Floor(Track, new(18, 0, 30), 40, 70).Floor(Grass.Darker(0.12f), PitchCenter + new Vector3(0, 0.02f, -1), 30, 50);
        Pitch(b);
        Lanes(b);
        Platform(b, ally);
        Terrace(b, Home, ally, "StadiumBannerAlly");
        Terrace(b, Far, rival, "StadiumBannerRival");
        Terrace(b, Opposite, rival, "StadiumBannerAdvert");
        Floodlight(b, new(-5, 0, 68), yaw: -35);
        Floodlight(b, new(42, 0, 68), yaw: 35);
        BigScreen(b, ally, rival);
        StadiumSkyline.Add(b);
        return b.Build();
    }

    private static void Pitch(MeshBuilder b)
    {
        var (x, z) = (PitchHalf.X, PitchHalf.Z);
        using var centered = b.At(PitchCenter + new Vector3(0, 0.05f, 0));
        // Only the even stripes are laid; the darker grass from Build shows between them. With a
        // half length of 21 a stripe is 42 / 12 = 3.5 deep, and the first is centred on -21 + 1.75
        // = -19.25.
        for (var i = 0; i < MownStripes; i += 2)
        {
            b.Floor(Grass, new(0, 0, -z + ((i + 0.5f) * 2 * z / MownStripes)), 2 * x, 2 * z / MownStripes);
        }

        using var painted = b.At(0, 0.03f, 0);
        b.Floor(Chalk, default, 2 * x, LineWidth).Ring(Chalk, default, 4, 4 + LineWidth, sides: 32);
        // One half is drawn twice, the second time turned about the centre spot, so each pass adds
        // one touchline, one goal line, a penalty area and a goal.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = b.At(0, 0, 0, yaw);
            b.Floor(Chalk, new(x, 0, 0), LineWidth, 2 * z).Floor(Chalk, new(0, 0, z), 2 * x, LineWidth)
                .Floor(Chalk, new(0, 0, z - 6.5f), 15, LineWidth).Disc(Chalk, new(0, 0, z - 4.5f), 0.2f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                b.Floor(Chalk, new(side * 7.5f, 0, z - 3.25f), LineWidth, 6.5f)
                    .Tube(Chalk, new(side * x, 0, z), new(side * x, 1.6f, z), 0.04f)
                    .Box(Theme.Gold, new((side * x) + 0.25f, 1.45f, z), new(0.5f, 0.32f, 0.02f));
            }

            Goal(b, z);
        }
    }

    private static void Lanes(MeshBuilder b)
    {
        // These lines are as high as the darker grass but stay clear of it: the long ones lie at X
        // 2.25 or less and the grass begins at 3, the cross ones at Z 7.9 or less and it begins at
        // 9.
        for (var lane = 1; lane <= 3; lane++)
        {
            var line = Chalk.Darker(0.25f);
            b.Floor(line, new(lane * 0.75f, 0.02f, 30), 0.06f, 64).Floor(line, new(18, 0.02f, 9 - (lane * 1.1f)), 36, 0.07f);
        }
    }

    private static void Platform(MeshBuilder b, ClubConfig club)
    {
        const float Half = 0.8f;
        // The origin is the floor on which the hero stands, so the slab's top is at 0 and its
        // support hangs below, from the ground up to -0.1, just inside the slab.
        using var placed = b.At(Podium);
        b.Box(Steel.Lighter(0.2f), new(0, -0.06f, 0), new(2 * Half, 0.12f, 2 * Half))
            .Block(club.PrimaryColor, new(0, -Podium.Y, 0), new((2 * Half) - 0.1f, Podium.Y - 0.1f, (2 * Half) - 0.1f))
            .Picture(club.Icon, new(0, -0.85f, -Half), 1.2f, 1.2f)
            .Cylinder(club.PrimaryColor, new(0.5f, 0, 0.45f), new(0.5f, 0.72f, 0.45f), 0.32f, sides: 16);
        using var drum = b.At(0.5f, 0, 0.45f);
        b.Cylinder(Theme.Gold, default, new(0, 0.08f, 0), 0.345f, sides: 16)
            .Cylinder(Theme.Gold, new(0, 0.66f, 0), new(0, 0.74f, 0), 0.345f, sides: 16)
            .Disc(Chalk, new(0, 0.745f, 0), 0.31f, 16);
        for (var cord = 0; cord < 16; cord++)
        {
            b.Tube(Chalk, Lug(cord), Lug(cord + 1), 0.012f, sides: 3);
        }

        // The cord zigzags between the hoops: even lugs are low, odd ones high. Sixteen steps of
        // 22.5 degrees make a full turn, so Lug(16) falls on Lug(0) and closes the ring.
        static Vector3 Lug(int i) => (Angles.DirectionOf(i * 22.5f) * 0.335f) + new Vector3(0, i % 2 == 0 ? 0.08f : 0.66f, 0);
    }

    private static void Goal(MeshBuilder b, float z)
    {
        const float Half = 3.2f, Height = 2.6f, Depth = 1.6f, Mesh = 0.4f;
        b.Beam(Chalk, new(-Half, 0, z), new(-Half, Height, z), 0.16f).Beam(Chalk, new(Half, 0, z), new(Half, Height, z), 0.16f)
            .Beam(Chalk, new(-Half, Height, z), new(Half, Height, z), 0.16f);
        // The extra 0.1 absorbs the rounding that builds up in x, so that the last strand, at the
        // right post, is not lost.
        for (var x = -Half; x < Half + 0.1f; x += Mesh)
        {
            b.Tube(Chalk.Darker(0.2f), new(x, Height, z), new(x, 0, z + Depth), 0.018f, sides: 3);
        }

        for (var down = 0.2f; down <= 1; down += 0.2f)
        {
            var end = new Vector3(Half, Height * (1 - down), z + (Depth * down));
            b.Tube(Chalk.Darker(0.2f), end with { X = -Half }, end, 0.018f, sides: 3);
        }
    }

    // Built facing -Z, as signs do, with the stand's length along +X.
    private static void Terrace(MeshBuilder b, Stand stand, ClubConfig club, string bannersTerm)
    {
        // Stand.Seat runs along +Z with its rows towards -X, while here the rows go towards +Z.
        // The quarter turn makes both agree, so that fans stand on the steps.
        using var placed = b.At(stand.Origin, stand.Yaw - 90);
        var (middle, back) = (stand.Length / 2, Rows * RowDepth);
        for (var row = 0; row < Rows; row++)
        {
            var step = row % 2 == 0 ? Concrete : Concrete.Darker(0.08f);
            var size = new Vector3(stand.Length, FrontRowHeight + (row * RowRise), RowDepth);
            Step(b, step.Darker(0.25f), new(middle, 0, (row + 0.5f) * RowDepth), size, Hidden(row), step);
        }

        var top = FrontRowHeight + (Rows * RowRise) + 2.2f;
        // The back wall starts where the last row ends and is 9.3 high. Hidden(Rows) is the top of
        // that row, 6.6, so the wall's front is laid only above it.
        Step(b, Steel, new(middle, 0, back + 0.2f), new(stand.Length, top, 0.4f), Hidden(Rows))
            .Quad(club.PrimaryColor, new(middle, top - 0.3f, back - 0.05f), stand.Length, 0.6f)
            .Tube(Chalk, new(0, FrontRowHeight + 0.75f, 0), new(stand.Length, FrontRowHeight + 0.75f, 0), 0.035f);

        using var floodlit = b.Glowing(0.55f);
        var slogans = GetTerm(bannersTerm, club.Title, club.CityTitle).ToUpperInvariant().Split('|');
        // The cast drops the remainder: a stand of 50 gets five banners, and its last 5 m stay
        // bare.
        for (var i = 0; i < (int)(stand.Length / BannerLength); i++)
        {
            var (cloth, ink) = i % 2 == 0 ? (club.PrimaryColor, club.SecondaryColor) : (club.SecondaryColor, club.PrimaryColor);
            var center = new Vector3((i + 0.5f) * BannerLength, 1.4f, -0.06f);
            b.Quad(cloth, center, BannerLength - 0.3f, 1.8f)
                .Text(slogans[i % slogans.Length], ink, center with { Z = -0.12f }, BannerLength - 1, 1.3f);
        }
    }

    // How much of a row's front the row before it hides.
    private static float Hidden(int row) => row == 0 ? 0 : FrontRowHeight + ((row - 1) * RowRise);

    // A block whose front is laid only above the height that the rows before it hide, since without a graphics card a hidden
    // pixel costs about as much as a seen one: laid from the ground up, a row's front lay mostly behind the rows before it.
    private static MeshBuilder Step(MeshBuilder b, Color color, Vector3 foot, Vector3 size, float hidden, Color? top = null)
    {
        if (hidden <= 0)
        {
            return b.Block(color, foot, size, top);
        }

        var (x, z) = (new Vector3(size.X / 2, 0, 0), new Vector3(0, 0, size.Z / 2));
        var cut = foot + new Vector3(0, hidden, 0);
        // The sides and the back still need their lower part, for only the front is hidden. Row 3
        // is 3.1 high and hidden is 2.6: these faces go up to 2.6, and the block adds the last
        // 0.5.
        b.Face(color, foot + x - z, cut + x - z, cut + x + z, foot + x + z)
            .Face(color, foot - x + z, cut - x + z, cut - x - z, foot - x - z)
            .Face(color, foot - x + z, foot + x + z, cut + x + z, cut - x + z);
        return b.Block(color, cut, size with { Y = size.Y - hidden }, top);
    }

    private static void Floodlight(MeshBuilder b, Vector3 foot, float yaw)
    {
        const float Height = 15.5f;
        using var placed = b.At(foot, yaw);
        b.Tube(Steel, default, new(0, Height, 0), 0.6f, 0.3f).Box(Steel, new(0, Height, 0), new(6, 3.6f, 0.4f));
        using var lit = b.Glowing();
        for (var i = 0; i < 15; i++)
        {
            // Five lamps across and three up, centred on the panel: i = 7 gives column 2 and row
            // 1, the middle.
            b.Quad(0xFFFBE0, new(((i % 5) - 2) * 1.15f, Height + (((i / 5) - 1) * 1.1f), -0.3f), 0.9f, 0.85f);
        }

        b.Emit(StadiumEffects.Get("floodlight"), new(0, Height, -1.5f));
    }

    private static void BigScreen(MeshBuilder b, ClubConfig ally, ClubConfig rival)
    {
        // Row 11 is one past the last, so this point is just behind the back wall, 7.1 high. The
        // lift puts the screen's centre at 11.7 and its lower edge at 9.1, slightly below the
        // wall's top.
        using var placed = b.At(Far.Seat(Rows, Far.Length / 2) + new Vector3(0, 4.6f, 0));
        using var lit = b.Glowing(0.9f);
        b.Box(Steel, default, new(14, 5.2f, 0.6f)).Quad(Theme.Ink, new(0, 0, -0.35f), 13.4f, 4.6f)
            .Picture(ally.Icon, new(-4.2f, 0, -0.45f), 4, 4).Picture(rival.Icon, new(4.2f, 0, -0.45f), 4, 4)
            .Picture(new Sprite("brand/icon"), new(0, 0, -0.45f), 2.4f, 2.4f);
    }
}
