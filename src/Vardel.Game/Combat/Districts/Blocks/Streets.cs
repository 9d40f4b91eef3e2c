namespace Vardel;

/// <summary>The road cells of both districts.</summary>
public static class Streets
{
    public const float RoadWidth = 6;

    /// <summary>From the middle of a road cell to the middle of its pavements and crossings, along X and Z.</summary>
    public static readonly Vector2 Footway = new(4.5f, 4);

    private const float Width = 12;
    private const float Depth = 10;

    /// <summary>Marked asphalt between pavements, with lamps, parked cars and crossings.</summary>
    public static void Avenue(Lot lot, Junction ways)
    {
        var (b, x, z) = lot;
        var dice = lot.Dealer;
        if (ways.RunsAway)
        {
            var side = dice.Chance(0.5f) ? 1 : -1;
            b.Road(x, z, Depth).Pavement(x - Footway.X, z, 3, Depth).Pavement(x + Footway.X, z, 3, Depth).StreetLamp(x + (side * 3.35f), z + 2, side * 90);
            _ = dice.Chance(0.55f) ? b.Car(x - (side * 2.1f), z + dice.Range(-2, 2), side > 0 ? 0 : 180) : b.Manhole(x + side, z - 1).Bin(x - (side * 3.4f), z);
            return;
        }

        b.Road(x, z, Width, 90, marked: ways.RunsAcross);
        foreach (var (side, across, away) in (ReadOnlySpan<(int, bool, bool)>)[(1, ways.East, ways.North), (-1, ways.West, ways.South)])
        {
            var (kerbX, kerbZ) = (x + (side * Footway.X), z + (side * Footway.Y));
            _ = !away ? b.Pavement(x, kerbZ, Width, 2)
                : b.Road(x, kerbZ, 2, marked: false).Crossing(x, kerbZ).Pavement(x - Footway.X, kerbZ, 3, 2).Pavement(x + Footway.X, kerbZ, 3, 2);
            _ = !across ? b.Pavement(kerbX, z, 3, RoadWidth) : ways.RunsAcross || side < 0 ? b : b.Crossing(kerbX, z, 90);
        }

        b.StreetLamp(x - 5.6f, z + 3.3f).Manhole(x + dice.Range(-2, 2), z - 1.2f);
        if (ways.RunsAcross && lot.IsInside && dice.Chance(0.75f))
        {
            var side = dice.Chance(0.5f) ? 1 : -1;
            b.Car(x + dice.Range(-2.5f, 2.5f), z + (side * 2.1f), (side * 90) + dice.Range(-3, 3));
        }
    }

    /// <summary>Worn asphalt between muddy verges, with puddles, a few lamps and fires.</summary>
    public static void Lane(Lot lot, Junction ways)
    {
        const float LaneWidth = 5;
        var (b, x, z) = lot;
        var dice = lot.Dealer;
        foreach (var (open, yaw) in (ReadOnlySpan<(bool, float)>)[(ways.North, 0), (ways.East, 90), (ways.South, 180), (ways.West, 270)])
        {
            var (way, length) = (Angles.DirectionOf(yaw), ((yaw % 180 == 0 ? Depth : Width) - LaneWidth) / 2);
            var middle = new Vector3(x, 0, z) + (way * (LaneWidth + length) / 2);
            if (open)
            {
                b.Road(middle.X, middle.Z, length, yaw, LaneWidth, marked: false).Patch(middle.X, middle.Z, dice.Range(4.2f, 5), Paints.Dirt);
            }
        }

        b.Road(x, z, LaneWidth, 0, LaneWidth, marked: false).Patch(x, z, 4.8f, Paints.Dirt).Cracks(x + dice.Range(-1, 1), z + dice.Range(-1, 1))
            .Puddle(x + dice.Range(-2, 2), z + dice.Range(-2, 2), dice.Range(0.6f, 1.4f));
        if (!ways.RunsAway)
        {
            b.StreetLamp(x - 5.6f, z + 3.1f);
            if (lot.IsInside && !ways.South)
            {
                var spot = x + dice.Range(-3, 3);
                _ = dice.Chance(0.35f) ? b.Car(spot, z - 2.3f, dice.Range(80, 100))
                    : dice.Chance(0.5f) ? b.Barrel(spot, z - 3, burning: true) : b.Crates(spot, z - 3.1f, dice.Range(-20, 20));
            }
        }
        else if (dice.Chance(0.6f))
        {
            b.Barrel(x + (dice.Chance(0.5f) ? 3.2f : -3.2f), z + dice.Range(-3, 3), burning: true);
        }
        else
        {
            b.Tyres(x - 3.2f, z + 1, 2).Car(x + 2.4f, z, dice.Range(-10, 10));
        }
    }

    private static MeshBuilder Manhole(this MeshBuilder b, float x, float z) =>
        b.Disc(Paints.Iron, new(x, 0.03f, z), 0.42f, 10).Disc(Paints.Tar, new(x, 0.035f, z), 0.32f, 10);

    private static MeshBuilder Cracks(this MeshBuilder b, float x, float z)
    {
        var (dice, pen) = (Paints.DiceAt(x, z), new Vector3(x, 0.026f, z));
        for (var i = 0; i < 4; i++)
        {
            var (yaw, length) = (dice.Range(20, 160), dice.Range(0.4f, 0.8f));
            using var crack = b.At(pen, yaw);
            b.Floor(Paints.Iron, new(0, 0, length / 2), 0.06f, length);
            pen += Angles.DirectionOf(yaw) * length;
        }

        return b;
    }
}
