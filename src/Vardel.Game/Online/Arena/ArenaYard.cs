/*
 * Builds the arena's scenery in code, sized from the server's rules. Create passes one mesh
 * builder through the pitch, the fence and the surroundings and wraps the result in a single
 * object; CreateOnlookers then stands people around that yard. Both measure from Corner, so fence,
 * lines and people move together when the rules or the scale change. The origin is the middle of
 * the pitch, and positive Z leads away from the camera.
 */
namespace Vardel;

/// <summary>The fenced yard pitch between panel blocks on which the arena's fights are held, at dusk.</summary>
public static class ArenaYard
{
    /// <summary>The metres between the farthest that a fighter's middle can go and the netting.</summary>
    private const float Elbowroom = 0.9f;
    private const float LineWidth = 0.1f;
    private const float PitchHeight = 0.04f;
    private const float LineHeight = 0.05f;

    private static readonly Color PitchPaint = 0x5E8F78;
    private static readonly Color AreaPaint = 0xB5654A;

    /// <summary>The far right corner of the fence.</summary>
    private static Vector2 Corner =>
        (new Vector2(ArenaConfig.Rules.HalfWidth, ArenaConfig.Rules.HalfDepth) * ArenaConfig.Find().Scale)
        + new Vector2(Elbowroom);

    /// <summary>
    /// Corner is the server's half size times the scale plus the elbowroom: 10 units at a scale of
    /// 0.5 put the side netting at 5.9 metres.
    /// </summary>
    public static GameObject Create()
    {
        var b = new MeshBuilder();
        Pitch(b, Corner.X, Corner.Y);
        Enclosure(b, Corner.X, Corner.Y);
        Neighbourhood(b, Corner.X, Corner.Y);
        return new GameObject("Yard").With(new StaticGeometry(b.Build()));
    }

    /// <summary>Stands people along the far side of the netting and at both its ends.</summary>
    public static List<CharacterModel> CreateOnlookers(GameObject yard)
    {
        var (x, z) = (Corner.X, Corner.Y);
        // Only the right half is listed. No X may be zero, or the mirrored person would stand in
        // the same place.
        Vector2[] spots =
        [
            new(2.6f, z + 0.8f), new(3.6f, z + 1.1f), new(4.7f, z + 0.7f), new(6.3f, z + 0.9f),
            new(x + 0.9f, 3.6f), new(x + 1, -2.6f),
        ];
        // Each spot is followed by its mirror image, which makes twelve people, six on each side
        // of X zero, where ArenaShow divides the clubs.
        return [.. spots.SelectMany(spot => (Vector2[])[spot, spot with { X = -spot.X }]).Select((spot, index) =>
        {
            // Of the indices 0 to 11, only 2 and 7 leave a remainder of 2, so two of the twelve
            // are women, one on each side.
            var onlooker = CharacterModel.Create(FigureTemplate.Get(index % 5 == 2 ? "fan-woman" : "fan"), yard);
            // The negated spot points from the person to the middle of the pitch, so everyone
            // faces the fight.
            onlooker.GameObject.At(spot.OnGround(), Angles.YawOf(-spot.OnGround()));
            return onlooker;
        })];
    }

    private static void Pitch(MeshBuilder b, float x, float z)
    {
        const float Margin = 0.45f;
        const float AreaDepth = 2.6f;
        const float AreaWidth = 5.4f;
        // The outer line runs 0.45 metres inside the fence, still beyond the 0.9 at which a
        // fighter's middle must stop.
        var (width, depth) = (2 * (x - Margin), 2 * (z - Margin));
        b.Floor(PitchPaint.Darker(0.2f), new(0, PitchHeight - 0.01f, 0), 2 * x, 2 * z);
        const int Bands = 8;
        for (var band = 0; band < Bands; band++)
        {
            // The band's middle is a fraction of the width counted from the centre: band 0 lies at
            // -0.4375 of it and band 7 at +0.4375. Odd bands are slightly lighter.
            b.Floor(PitchPaint.Lighter(band % 2 * 0.05f), new(((band + 0.5f) / Bands - 0.5f) * width, PitchHeight, 0),
                width / Bands, depth);
        }

        Outline(b, 0, width, depth);
        b.Floor(Paints.Chalk, new(0, LineHeight + 0.01f, 0), LineWidth, depth)
            .Disc(AreaPaint, new(0, LineHeight - 0.004f, 0), 1.9f, sides: 32)
            .Ring(Paints.Chalk, new(0, LineHeight + 0.005f, 0), 1.9f, 1.9f + LineWidth, sides: 32);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var middle = side * (width - AreaDepth) / 2;
            // The area's outer edge meets the goal line: at a width of 12 its middle is 4.7, so it
            // reaches from 3.4 to 6.
            b.Floor(AreaPaint, new(middle, LineHeight - 0.004f, 0), AreaDepth, AreaWidth).Goal(side * (x - 0.1f), 0, side * 90);
            Outline(b, middle, AreaDepth, AreaWidth);
        }
    }

    private static void Outline(MeshBuilder b, float x, float width, float depth)
    {
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // Lines are centred on the edge, so the long ones are extended by one line width to
            // fill the corners.
            b.Floor(Paints.Chalk, new(x, LineHeight, side * depth), width + LineWidth, LineWidth)
                .Floor(Paints.Chalk, new(x + (side * width), LineHeight, 0), LineWidth, depth);
        }
    }

    private static void Enclosure(MeshBuilder b, float x, float z)
    {
        // The near side is only knee-high, so that nothing stands between the camera and the fight.
        b.Fence(FenceKind.Netting, new(-x, z), new(x, z)).Fence(FenceKind.Railing, new(-x, -z), new(x, -z))
            .SignBoard(GetTerm("ArenaSign"), Paints.Enamels[2], new(0, 2.1f, z - 0.1f), 3.4f, 0.8f);
        // Both ends get the same netting, lamps and light, mirrored by the sign of the side.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Fence(FenceKind.Netting, new(side * x, -z), new(side * x, z))
                .StreetLamp(side * (x - 1.4f), z + 0.5f)
                .StreetLamp(side * (x + 2.1f), -z + 0.4f, side * 90)
                .Light(Paints.Lamplight.Darker(0.45f), new(side * x / 2.5f, 5, -1), 11);
        }
    }

    private static void Neighbourhood(MeshBuilder b, float x, float z)
    {
        // The wall stands behind the far onlookers, and the graffiti hang 0.12 in front of it.
        // Props placed by x, z or wall shift with the size of the pitch, while those with plain
        // numbers stay put, so check for overlaps after changing the rules or the scale.
        var wall = z + 3.6f;
        b.Terrain(0, 8, 96, 64, Paints.Grass.Darker(0.12f)).Pavement(0, 0, (2 * x) + 5, (2 * z) + 5)
            .Road(0, -z - 7.5f, 96, yaw: 90)
            .Fence(FenceKind.Concrete, new(-15, wall), new(9, wall))
            .Graffiti(new(-5.5f, 1.25f, wall - 0.12f), GetTerm("ArenaGraffitiRule"), width: 4)
            .Graffiti(new(5.5f, 1.25f, wall - 0.12f), GetTerm("ArenaGraffitiFair"), width: 3)
            .Graffiti(new(-11.5f, 1.1f, wall - 0.12f)).Graffiti(new(0, 1.1f, wall - 0.12f))
            .Garage(11, wall + 2.5f).Garage(14.6f, wall + 2.5f).Garage(18.2f, wall + 2.5f)
            .PanelBlock(-11, wall + 11, storeys: 5, litShare: 0.45f).PanelBlock(11, wall + 14, storeys: 5, litShare: 0.4f)
            .PanelBlock(-28, 6, yaw: -90, litShare: 0.4f).PanelBlock(30, 6, yaw: 90, litShare: 0.4f)
            .Birch(-13.5f, wall + 2).Tree(-2, wall + 2.6f).Birch(4, wall + 2.2f).Tree(-x - 7, 4).Birch(x + 8.5f, 1)
            .Tree(-x - 9, -4)
            .Barrel(-x - 1.4f, z + 1.2f, burning: true).Barrel(x + 1.4f, z + 1.3f, burning: true)
            .Bench(-x - 3.4f, 0.5f, -90).Bench(x + 3.4f, 0.5f, 90).Bin(-x - 3.3f, -1.3f).Tyres(x + 3.3f, 4.6f)
            .Crates(-x - 4, z + 1)
            .Dumpster(x + 5.5f, -4.5f, 90).Car(x + 5.6f, z - 0.5f, 160).Car(-6.5f, -z - 5.6f, 90).Car(8, -z - 5.6f, -90)
            .Bush(-x - 4, -4.5f).Bush(-2, -z - 3.4f, 0.7f).Bush(2.5f, -z - 3.5f, 0.6f).Bush(-x - 5, z + 2.5f)
            .Puddle(x + 1.2f, -z - 1.2f).Puddle(-4, -z - 1.4f, 0.7f).Litter(-x, -z - 1, 2).Litter(4, -z - 1.3f, 1.5f)
            .Tufts(-x - 7, 0, 8, 18, 60).Tufts(x + 7, 0, 8, 18, 60);
    }
}
