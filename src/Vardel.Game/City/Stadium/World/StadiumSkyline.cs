/*
 * Adds a row of town blocks with lit windows, a field of stars and a moon to the stadium's mesh,
 * all inside one glowing scope. A single Scatter with a fixed seed drives each choice, so the
 * order of the draws shapes the picture: one draw more or less changes what follows it.
 */
namespace Vardel;

/// <summary>The town and the night behind the far stands: flat cut-outs, since the camera never moves.</summary>
public static class StadiumSkyline
{
    private const float TownDistance = 100;
    private const float SkyDistance = 130;
    private const float Left = -70;
    private const float Right = 150;
    private const float LowestWindow = 8;
    private const int Stars = 110;

    private static readonly Color Wall = 0x1C1A3C;
    private static readonly Color Moon = 0xFFF6D8;

    public static void Add(MeshBuilder b)
    {
        using var unlit = b.Glowing();
        var dice = new Scatter(1);
        for (var x = Left; x < Right; x += dice.Range(11, 17))
        {
            Block(b, new(x, 0, TownDistance + dice.Range(0, 12)), bays: (int)dice.Range(4, 9), dice.Range(14, 23), ref dice);
        }

        for (var i = 0; i < Stars; i++)
        {
            var size = dice.Range(0.18f, 0.36f);
            b.Quad(Color.White, new(dice.Range(Left, Right), dice.Range(26, 75), SkyDistance), size, size);
        }

        // A disc lies flat like the pitch markings, so the pitch of -90 stands it up. The moon is
        // 2 m nearer than the stars and covers those behind it.
        using var upright = b.At(15, 27, SkyDistance - 2, pitch: -90, scale: 0.8f);
        b.Disc(Moon, default, 2.6f, sides: 24).Disc(Moon.Darker(0.1f), new(-0.8f, 0.2f, 0.6f), 0.6f)
            .Disc(Moon.Darker(0.1f), new(0.9f, 0.2f, -0.7f), 0.8f);
    }

    private static void Block(MeshBuilder b, Vector3 foot, int bays, float height, ref Scatter dice)
    {
        const float Bay = 1.5f;
        using var placed = b.At(foot);
        b.Quad(Wall.Lighter(dice.Range(0, 0.07f)), new(0, height / 2, 0), (bays + 0.6f) * Bay, height)
            .Quad(Wall, new(dice.Range(-2, 2), height + 0.4f, 0), 2, 0.8f);
        // Windows go down from the roof and stop above the height of 8: a block 14 high has rows
        // at 12.7, 11.2, 9.7 and 8.2.
        for (var y = height - 1.3f; y > LowestWindow; y -= Bay)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                if (dice.Chance(0.4f))
                {
                    var light = Paints.Lamplight.Darker(dice.Range(0, 0.4f));
                    b.Quad(light, new((bay - ((bays - 1) / 2f)) * Bay, y, -0.3f), 0.7f, 0.75f);
                }
            }
        }
    }
}
