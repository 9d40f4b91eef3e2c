using static Vardel.StadiumLayout;

namespace Vardel;

/// <summary>One club's thousands: a few meshes of simple spectators that bounce out of step with each other.</summary>
public sealed class StadiumCrowd : Component
{
    private const int Groups = 3;
    private const float SeatWidth = 0.74f;
    private const float BeatsPerSecond = 2.1f;
    private const float RestingBounce = 0.05f;
    private const float WildBounce = 0.34f;
    private const float RoundedWithinMetres = 24;

    private static readonly Color[] Skins = [0xF0B992, 0xF5C8A6, 0xE8AC84, 0xD39668];
    private static readonly Color[] Hair = [0x3A2A20, 0x5A3A22, 0x22242C, 0xB08A4A];

    private readonly Transform[] groups;
    private float bounce;

    private StadiumCrowd(Transform[] groups) => this.groups = groups;

    /// <summary>How wild the crowd is, from 0 to 1.</summary>
    public float Excitement { get; set; }

    public static StadiumCrowd Create(ClubConfig club, params Stand[] stands)
    {
        var builders = Enumerable.Range(0, Groups).Select(_ => new MeshBuilder()).ToArray();
        var dice = new Scatter((uint)club.ServerId);
        Color[] clothes = [club.PrimaryColor, club.PrimaryColor, club.PrimaryColor.Darker(0.25f), club.SecondaryColor, Theme.Raised];
        foreach (var stand in stands)
        {
            for (var row = 0; row < Rows; row++)
            {
                var first = stand == Home && row < SectorRows ? SectorLength : SeatWidth / 2;
                for (var along = first; along < stand.Length; along += SeatWidth * dice.Range(0.9f, 1.25f))
                {
                    Spectator(dice.Pick(builders), stand.Seat(row, along), dice.Pick(clothes), club, ref dice);
                }
            }
        }

        var crowd = new GameObject("Crowd");
        return crowd.Add(new StadiumCrowd(
            [.. builders.Select(b => new GameObject("Group", crowd).With(new MeshRenderer(b.Build()) { CastsShadow = false }).Transform)]));
    }

    protected override void OnUpdate()
    {
        bounce = float.Lerp(bounce, float.Lerp(RestingBounce, WildBounce, Excitement), Maths.Damping(4, Time.Delta));
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i].LocalPosition = new Vector3(0, bounce * MathF.Abs(float.SinPi((Time.Now * BeatsPerSecond) + (0.27f * i))), 0);
        }
    }

    // The camera never moves, so all but the nearest are flat cards turned to it.
    private static void Spectator(MeshBuilder b, Vector3 seat, Color shirt, ClubConfig club, ref Scatter dice)
    {
        var (skin, hat) = (dice.Pick(Skins), dice.Chance(0.3f) ? club.ScarfColor : dice.Pick(Hair));
        var isNear = Vector3.Distance(seat, CameraPosition) < RoundedWithinMetres;
        using var placed = b.At(seat, Angles.YawOf(seat - CameraPosition) - (isNear ? 20 : 0), scale: dice.Range(0.92f, 1.06f));
        using var floodlit = b.Glowing(isNear ? 0.1f : 0.45f);
        if (isNear)
        {
            b.Lathe(shirt, default, [new(0.2f, 0.1f), new(0.29f, 1.15f), new(0.08f, 1.32f)], sides: 5)
                .Lathe(skin, default, [new(0.08f, 1.3f), new(0.21f, 1.45f), new(0.21f, 1.62f)], sides: 6)
                .Lathe(hat, default, [new(0.225f, 1.6f), new(0.17f, 1.75f), new(0, 1.8f)], sides: 6)
                .Quad(Theme.Ink, new(-0.07f, 1.53f, -0.2f), 0.04f, 0.05f).Quad(Theme.Ink, new(0.07f, 1.53f, -0.2f), 0.04f, 0.05f);
        }
        else
        {
            b.Quad(shirt, new(0, 0.7f, 0), 0.56f, 1.2f).Quad(skin, new(0, 1.46f, 0), 0.36f, 0.32f).Quad(hat, new(0, 1.69f, 0), 0.38f, 0.14f);
        }

        if (dice.Chance(0.22f))
        {
            b.Quad(shirt, new(-0.36f, 1.55f, 0), 0.11f, 0.9f).Quad(shirt, new(0.36f, 1.55f, 0), 0.11f, 0.9f)
                .Quad(club.ScarfColor, new(0, 2.05f, -0.02f), 1, 0.2f).Quad(club.SecondaryColor, new(0, 2.05f, -0.05f), 0.3f, 0.2f);
        }
    }
}
