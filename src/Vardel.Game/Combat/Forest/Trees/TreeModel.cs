/*
 * Builds the geometry for a kind of tree and shares it: Of keeps one model for a pair of shape and
 * foliage colour, and MeshAt builds a level's mesh on first use. The card tables are the source of
 * height, reach, trunk top and crown. Build shapes card i around the origin on bone i + 1, and
 * TreeLodGroup later moves that bone to the card's anchor, so both depend on the same card order.
 */
namespace Vardel;

/// <summary>A tree's meshes by level of detail. Its trunk and cards are bones, so a tree is one draw call.</summary>
public sealed class TreeModel
{
    public const int LevelCount = 3;

    private static readonly RunLocal<Dictionary<(TreeShape, Color), TreeModel>> Made = new(() => []);

    private static readonly Card[] BirchCards =
    [
        new(new(0, 5.2f, 0), 0.8f), new(new(0.65f, 4.45f, 0.15f), 0.8f), new(new(-0.6f, 4.3f, -0.25f), 0.85f),
        new(new(0.05f, 3.75f, 0.75f), 0.75f), new(new(0.35f, 3.5f, -0.7f), 0.7f), new(new(-0.75f, 3.2f, 0.35f), 0.6f),
    ];

    private static readonly Card[] PineCards =
        [new(new(0, 5.7f, 0), 0.75f), new(new(0, 4.9f, 0), 1.1f), new(new(0, 4, 0), 1.4f), new(new(0, 3.1f, 0), 1.65f)];

    private static readonly Card[] SpruceCards =
        [new(new(0, 2.1f, 0), 0.55f), new(new(0, 1.5f, 0), 0.8f), new(new(0, 0.85f, 0), 1.05f)];

    private readonly Mesh?[] levels = new Mesh?[LevelCount];
    private readonly TreeShape shape;
    private readonly Color foliage;

    private TreeModel(TreeShape shape, Color foliage)
    {
        (this.shape, this.foliage) = (shape, foliage);
        // Reads Cards, so the shape must be set first. A pine's cards all hang on its axis, which
        // leaves its largest radius, 1.65, as the reach.
        Reach = Cards.Max(card => card.Anchor.Flat().Length() + card.Radius);
    }

    /// <summary>From the top down.</summary>
    public IReadOnlyList<Card> Cards => CardsOf(shape);

    public float Height => HeightOf(shape);

    /// <summary>How far the crown spreads from the trunk.</summary>
    public float Reach { get; }

    public static TreeModel Of(TreeShape shape, Color foliage) => Made.Value.TryGetValue((shape, foliage), out var model)
        ? model
        : Made.Value[(shape, foliage)] = new TreeModel(shape, foliage);

    /// <summary>
    /// Takes the first card as the highest, so a table must start at the top: 5.2 + 0.8 makes a
    /// birch 6 high.
    /// </summary>
    public static float HeightOf(TreeShape shape) => CardsOf(shape)[0].Anchor.Y + CardsOf(shape)[0].Radius;

    public Mesh MeshAt(int level) => levels[level] ??= Build(level);

    private static Card[] CardsOf(TreeShape shape) => shape switch
    {
        TreeShape.Birch => BirchCards,
        TreeShape.Pine => PineCards,
        _ => SpruceCards,
    };

    /// <summary>A ragged disc, domed towards the viewer so that it catches the light like a head of leaves.</summary>
    private static void Leaves(MeshBuilder b, Color color, int points, ref Scatter dice)
    {
        // The rim is rolled in advance because neighbouring faces share a point; a fresh roll per
        // face would tear gaps between them. Long and short points alternate, which closes evenly
        // round the disc because 12, 10 and 8 are even.
        Span<Vector3> rim = stackalloc Vector3[points];
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / points);
            rim[i] = new Vector3(sin, cos * 1.1f, 0) * (i % 2 == 0 ? dice.Range(1, 1.12f) : dice.Range(0.8f, 0.92f));
        }

        for (var i = 0; i < points; i++)
        {
            b.Face(color.Darker(dice.Range(0, 0.07f)), new(-0.1f, 0.2f, -0.5f), rim[i], rim[(i + 1) % points]);
        }
    }

    /// <summary>A skirt of boughs that hangs from a point, with a jagged hem.</summary>
    private static void Needles(MeshBuilder b, Color color, int points, ref Scatter dice)
    {
        for (var i = 0; i < points; i++)
        {
            b.Face(color.Darker(dice.Range(0, 0.08f)), new(0, 0.85f, -0.3f), Hem(i), Hem(i + 1));
        }

        // Spans half a turn, from one side through the front (-Z) to the other, as the card is
        // turned to the viewer. Midway, at i = 6 of 12, it gives (0, -0.62, -0.6). It rolls no
        // dice, so two neighbouring faces get the same point from separate calls.
        Vector3 Hem(int i)
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            return new Vector3(cos, -0.12f - (sin * 0.5f), -sin * 0.6f) * (i % 2 == 0 ? 1 : 0.76f);
        }
    }

    private Mesh Build(int level)
    {
        // Seeded by the shape alone, so at a given level a shape has the same outline in all its
        // colours.
        var (b, dice) = (new MeshBuilder(), new Scatter((uint)shape));
        Trunk(b, level, ref dice);
        for (var i = 0; i < Cards.Count; i++)
        {
            using var bone = b.OnBone(i + 1);
            using var sized = b.At(Vector3.Zero, scale: Cards[i].Radius);
            var (color, points) = (foliage.Lighter(0.08f).Darker(i * 0.045f), 12 - (2 * level));
            if (shape == TreeShape.Birch)
            {
                Leaves(b, color, points, ref dice);
            }
            else
            {
                Needles(b, color, points, ref dice);
            }
        }

        return b.Build();
    }

    private void Trunk(MeshBuilder b, int level, ref Scatter dice)
    {
        const float Girth = 0.028f;
        const float Taper = 0.3f;
        // A birch trunk runs up to the top card; the others stop at the second card's anchor, 4.9
        // for a pine, so a table for them needs at least two cards.
        var top = Cards[shape == TreeShape.Birch ? 0 : 1].Anchor;
        b.Tube(shape == TreeShape.Birch ? Paints.Chalk : 0x8A5638, default, top, Height * Girth, Height * Girth * Taper);
        for (var mark = 0; shape == TreeShape.Birch && mark < 6 - level; mark++)
        {
            var at = (dice.InCube() * 0.035f) + new Vector3(0, 0.25f + (mark * 2.8f / (6 - level)), 0);
            // Follows the trunk's taper, so a mark is as thick as the trunk where it sits: at 2.6
            // of 5.2 that is 0.168 × 0.65, about 0.109.
            var radius = Height * Girth * float.Lerp(1, Taper, at.Y / top.Y);
            b.Tube(Paints.Iron, at, at + new Vector3(0, dice.Range(0.06f, 0.14f), 0), radius, sides: 4);
        }
    }

    /// <summary>Where on the tree a card hangs, and how large it is.</summary>
    public readonly record struct Card(Vector3 Anchor, float Radius);
}
