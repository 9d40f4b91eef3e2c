/*
 * Lays the road surface of one cell and what stands along it. DistrictStyle picks Avenue or Lane,
 * and BlocksGenerator calls it with a Junction telling which neighbours are paved, so that roads
 * meet at the cells' edges. Both treat a road running away from the camera first and return early,
 * then deal with crosswise roads, corners and junctions. The helpers below them return the builder
 * to keep the chains going.
 */
namespace Vardel;

/// <summary>The road cells of both districts.</summary>
public static class Streets
{
    /// <summary>From the middle of a road cell to the middle of its pavements and crossings, along X and Z.</summary>
    public static readonly Vector2 Footway = new(4.5f, 4);

    /// <summary>
    /// A 6 m road in a cell of 12 by 10 leaves strips of (12 - 6) / 2 = 3 m at its sides along X
    /// and (10 - 6) / 2 = 2 m along Z. Their middles are the 4.5 and 4 of Footway, so these numbers
    /// change together.
    /// </summary>
    private const float Width = 12;
    private const float Depth = 10;
    private const float RoadWidth = 6;
    private const float LaneWidth = 5;

    /// <summary>Marked asphalt between pavements, with lamps, parked cars and crossings.</summary>
    public static void Avenue(Lot lot, Junction ways)
    {
        var (b, x, z) = lot;
        // The lamp goes to one kerb and the parked car to the other, by the same sign.
        var (dice, side) = (lot.Dealer, lot.Dealer.Chance(0.5f) ? 1 : -1);
        if (ways.RunsAway)
        {
            b.Road(x, z, Depth).Pavement(x - Footway.X, z, 3, Depth).Pavement(x + Footway.X, z, 3, Depth)
                .StreetLamp(x + (side * 3.35f), z + 2, side * 90).Bin(x + (side * 3.4f), z + 1);
            if (dice.Chance(0.55f))
            {
                b.Car(x - (side * 2.1f), z + dice.Range(-2, 2), side > 0 ? 0 : 180);
            }

            return;
        }

        b.Road(x, z, Width, 90, marked: ways.RunsAcross).StreetLamp(x - 5.6f, z + 3.3f).Manhole(x + dice.Range(-2, 2), z - 1.2f)
            .LongSide(x, z + Footway.Y, ways.North).LongSide(x, z - Footway.Y, ways.South);
        // A straight street stays open at both ends. Elsewhere each end gets a crossing if the
        // road goes on, or is closed with pavement.
        if (!ways.RunsAcross)
        {
            b.ShortSide(x + Footway.X, z, ways.East).ShortSide(x - Footway.X, z, ways.West);
        }
        else if (lot.IsInside && dice.Chance(0.75f))
        {
            b.Car(x + dice.Range(-2.5f, 2.5f), z + (side * 2.1f), (side * 90) + dice.Range(-3, 3));
        }
    }

    /// <summary>Worn asphalt between muddy verges, with puddles, a few lamps and fires.</summary>
    public static void Lane(Lot lot, Junction ways)
    {
        var (b, x, z) = lot;
        var dice = lot.Dealer;
        // Clockwise from north, so that the index times 90 is the yaw of that side; the order must
        // stay.
        ReadOnlySpan<bool> isOpen = [ways.North, ways.East, ways.South, ways.West];
        for (var turns = 0; turns < isOpen.Length; turns++)
        {
            // A stub reaches from the middle square to the cell's edge: (10 - 5) / 2 = 2.5 m north
            // and south, (12 - 5) / 2 = 3.5 m east and west. Its middle is then 3.75 or 4.25 m
            // out.
            var (yaw, length) = (turns * 90, ((turns % 2 == 0 ? Depth : Width) - LaneWidth) / 2);
            var middle = new Vector3(x, 0, z) + (Angles.DirectionOf(yaw) * (LaneWidth + length) / 2);
            if (isOpen[turns])
            {
                b.Road(middle.X, middle.Z, length, yaw, LaneWidth, marked: false)
                    .Patch(middle.X, middle.Z, dice.Range(4.2f, 5), Paints.Dirt);
            }
        }

        b.Road(x, z, LaneWidth, 0, LaneWidth, marked: false).Patch(x, z, 4.8f, Paints.Dirt)
            .Cracks(x + dice.Range(-1, 1), z + dice.Range(-1, 1))
            .Puddle(x + dice.Range(-2, 2), z + dice.Range(-2, 2), dice.Range(0.6f, 1.4f));
        if (ways.RunsAway)
        {
            Clutter(lot, x - 2.8f, z + dice.Range(-2, 2), yaw: 0);
            return;
        }

        b.StreetLamp(x - 5.6f, z + 3.1f);
        // With a way south, clutter here could block the mouth of that lane.
        if (lot.IsInside && !ways.South)
        {
            Clutter(lot, x + dice.Range(-3, 3), z - 2.8f, yaw: 90);
        }
    }

    /// <summary>Something left on the verge of a lane that runs along a yaw.</summary>
    private static MeshBuilder Clutter(Lot lot, float x, float z, float yaw)
    {
        var (b, _, _) = lot;
        // The shares are 30% cars, 40% fires, 15% tyres and 15% crates. The first bound that fits
        // wins, so the bounds must rise.
        return lot.Dealer.Range(0, 1) switch
        {
            < 0.3f => b.Car(x, z, yaw + lot.Dealer.Range(-10, 10)),
            < 0.7f => b.Barrel(x, z, burning: true),
            < 0.85f => b.Tyres(x, z),
            _ => b.Crates(x, z, yaw + 80),
        };
    }

    /// <summary>
    /// Fills a strip 12 m long and 2 m deep: 3 + 6 + 3 when a road passes through it, otherwise
    /// pavement throughout.
    /// </summary>
    private static MeshBuilder LongSide(this MeshBuilder b, float x, float z, bool isOpen) => isOpen
        ? b.Road(x, z, 2, marked: false).Crossing(x, z).Pavement(x - Footway.X, z, 3, 2).Pavement(x + Footway.X, z, 3, 2)
        : b.Pavement(x, z, Width, 2);

    private static MeshBuilder ShortSide(this MeshBuilder b, float x, float z, bool isOpen) =>
        isOpen ? b.Crossing(x, z, 90) : b.Pavement(x, z, 3, RoadWidth);

    /// <summary>
    /// The tar lies 5 mm above the iron, so that the two don't flicker, and leaves a ring 0.1 m
    /// wide.
    /// </summary>
    private static MeshBuilder Manhole(this MeshBuilder b, float x, float z) =>
        b.Disc(Paints.Iron, new(x, 0.03f, z), 0.42f, 10).Disc(Paints.Tar, new(x, 0.035f, z), 0.32f, 10);

    private static MeshBuilder Cracks(this MeshBuilder b, float x, float z)
    {
        // These dice come from the position, not from the dealer, so cracks use up none of the
        // district's draws.
        var (dice, pen) = (Paints.DiceAt(x, z), new Vector3(x, 0.026f, z));
        for (var i = 0; i < 4; i++)
        {
            var (yaw, length) = (dice.Range(20, 160), dice.Range(0.4f, 0.8f));
            // The placement lasts for one pass of the loop, so each piece is set from the pen
            // alone and not on top of the last one's turn.
            using var crack = b.At(pen, yaw);
            b.Floor(Paints.Iron, new(0, 0, length / 2), 0.06f, length);
            pen += Angles.DirectionOf(yaw) * length;
        }

        return b;
    }
}
