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
    private const float RoundedWithinMetres = 21;
    private const float ShapedWithinMetres = 38;

    // As a sine. Seats further left are out of the picture in the widest window.
    private const float LeftmostBearing = -0.65f;

    private static readonly Color Jeans = 0x34466A;
    private static readonly Color Mouth = 0x5E2428;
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
        Color[] clothes =
            [club.PrimaryColor, club.PrimaryColor, club.PrimaryColor.Darker(0.25f), club.SecondaryColor, Theme.Raised];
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
        return crowd.Add(new StadiumCrowd(Array.ConvertAll(builders, Group)));

        Transform Group(MeshBuilder b) =>
            new GameObject("Group", crowd).With(new FixedShotGeometry(b.Build())).Transform;
    }

    protected override void OnUpdate()
    {
        bounce = float.Lerp(bounce, float.Lerp(RestingBounce, WildBounce, Excitement), Maths.Damping(4, Time.Delta));
        for (var i = 0; i < groups.Length; i++)
        {
            var beat = (Time.Now * BeatsPerSecond) + (0.27f * i);
            groups[i].LocalPosition = new Vector3(0, bounce * MathF.Abs(float.SinPi(beat)), 0);
        }
    }

    // The camera never moves, so all but the nearest are flat cards turned to it.
    private static void Spectator(MeshBuilder b, Vector3 seat, Color shirt, ClubConfig club, ref Scatter dice)
    {
        var (skin, hat) = (dice.Pick(Skins), dice.Chance(0.3f) ? club.ScarfColor : dice.Pick(Hair));
        if (Vector3.Normalize((seat - CameraPosition).Flat()).X < LeftmostBearing)
        {
            return;
        }

        var distance = Vector3.Distance(seat, CameraPosition);
        var isNear = distance < RoundedWithinMetres;
        using var placed = b.At(seat, Angles.YawOf(seat - CameraPosition) - (isNear ? 20 : 0), scale: dice.Range(0.92f, 1.06f));
        using var floodlit = b.Glowing(isNear ? 0.5f : 0.62f);
        if (isNear)
        {
            Rounded(b, shirt, skin, hat, club);
        }
        else if (distance < ShapedWithinMetres)
        {
            Shaped(b, shirt, skin, hat);
        }
        else
        {
            Card(b, shirt, skin, hat);
        }

        if (dice.Chance(0.16f))
        {
            if (distance < ShapedWithinMetres)
            {
                b.Quad(shirt, new(-0.33f, 1.6f, 0), 0.11f, 0.9f).Quad(shirt, new(0.33f, 1.6f, 0), 0.11f, 0.9f);
            }
            else
            {
                // An arm of a card is a triangle too, its foot behind the shirt.
                b.Face(shirt, new(-0.385f, 2.05f, 0.01f), new(-0.275f, 2.05f, 0.01f), new(-0.26f, 1.2f, 0.01f))
                    .Face(shirt, new(0.275f, 2.05f, 0.01f), new(0.385f, 2.05f, 0.01f), new(0.26f, 1.2f, 0.01f));
            }

            b.Quad(club.ScarfColor, new(0, 2.05f, -0.02f), 1, 0.2f).Quad(club.SecondaryColor, new(0, 2.05f, -0.05f), 0.3f, 0.2f);
        }
    }

    private static void Rounded(MeshBuilder b, Color shirt, Color skin, Color hat, ClubConfig club)
    {
        b.Lathe(Jeans, default, [new(0.16f, 0), new(0.2f, 0.75f)], sides: 4)
            .Lathe(shirt, default, [new(0.25f, 0.7f), new(0.3f, 1.15f), new(0.1f, 1.32f)], sides: 6)
            .Lathe(club.SecondaryColor, default, [new(0.23f, 1.22f), new(0.15f, 1.36f)], sides: 5)
            .Lathe(skin, default, [new(0.1f, 1.33f), new(0.2f, 1.43f), new(0.215f, 1.64f)], sides: 8)
            .Lathe(hat, new(0, 0, 0.015f), [new(0.235f, 1.61f), new(0.18f, 1.74f), new(0, 1.8f)], sides: 8)
            .Quad(Theme.Ink, new(-0.075f, 1.54f, -0.205f), 0.04f, 0.06f)
            .Quad(Theme.Ink, new(0.075f, 1.54f, -0.205f), 0.04f, 0.06f)
            .Face(Mouth, new(-0.055f, 1.45f, -0.205f), new(0.055f, 1.45f, -0.205f), new(0, 1.395f, -0.205f));
    }

    // One triangle for each colour, each narrowing downwards into what hides it: the shirt into the terrace and the rows in
    // front, the face behind the shirt, the hat behind the face. Drawn as three rectangles, the card took twice the triangles.
    private static void Card(MeshBuilder b, Color shirt, Color skin, Color hat)
    {
        b.Face(shirt, new(-0.28f, 1.3f, 0), new(0.28f, 1.3f, 0), new(0, -1.1f, 0))
            .Face(skin, new(-0.18f, 1.62f, 0.01f), new(0.18f, 1.62f, 0.01f), new(0, 0.3f, 0.01f))
            .Face(hat, new(-0.19f, 1.76f, 0.02f), new(0.19f, 1.76f, 0.02f), new(0, 0.98f, 0.02f));
    }

    // Ovals of seven corners, but the shirt's lowest two meet in a point below the step, and the hat's lowest two, which the face
    // hides, are left out: the same outline with three triangles fewer.
    private static void Shaped(MeshBuilder b, Color shirt, Color skin, Color hat)
    {
        Span<Vector3> body = stackalloc Vector3[7];
        Oval(body, new(0, 0.75f, 0.02f), 0.34f, 0.68f);
        var (side, bottom) = (body[2], body[3]);
        body[3] = side + ((bottom - side) * (side.X / (side.X - bottom.X)));
        Zigzag(b, shirt, [body[0], body[1], body[2], body[3], body[5], body[6]]);

        Span<Vector3> head = stackalloc Vector3[7];
        Oval(head, new(0, 1.6f, 0.01f), 0.23f, 0.22f);
        Zigzag(b, hat, [head[0], head[1], head[2], head[5], head[6]]);
        Oval(head, new(0, 1.5f, -0.01f), 0.2f, 0.19f);
        Zigzag(b, skin, head);
    }

    private static void Oval(Span<Vector3> outline, Vector3 center, float halfWidth, float halfHeight)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / outline.Length);
            outline[i] = center + new Vector3(sin * halfWidth, cos * halfHeight, 0);
        }
    }

    // A convex outline cut across from side to side: fanned from one corner, slivers as long as the shape touch more blocks of
    // pixels.
    private static void Zigzag(MeshBuilder b, Color color, ReadOnlySpan<Vector3> outline)
    {
        var (left, right) = (outline.Length - 1, 1);
        b.Face(color, outline[left], outline[0], outline[right]);
        for (var turn = 0; right + 1 < left; turn++)
        {
            if (turn % 2 == 0)
            {
                b.Face(color, outline[left], outline[right], outline[++right]);
            }
            else
            {
                b.Face(color, outline[left - 1], outline[left--], outline[right]);
            }
        }
    }
}
