/*
 * Makes small litter meshes and drops them into a heap that the caller builds into one mesh.
 * DistrictBlockTrash and TrashGenerator pass All to Drop, which draws from Rng, so litter leaves
 * the Dealer's sequence alone.
 */
namespace Vardel;

/// <summary>The small things that lie about a district, each a handful of triangles.</summary>
public static class TrashPieces
{
    /// <summary>Just above the paving.</summary>
    private const float Height = 0.05f;

    private static readonly RunLocal<Mesh[]> Pieces = new(() =>
    [
        Scrap(Paints.Chalk, 0.2f, 0.28f), Scrap(Paints.Kerb, 0.3f, 0.4f), Scrap(Paints.Enamels[2], 0.12f, 0.18f),
        Leaves(0xD9A83A), Leaves(0xC87A35), Leaves(0xB8B04A),
        Bottle(0x3F8F58), Bottle(Paints.Rust),
    ]);

    public static IReadOnlyList<Mesh> All => Pieces.Value;

    /// <summary>Adds a piece drawn at random, turned any way.</summary>
    public static void Drop(MeshBuilder heap, IReadOnlyList<Mesh> pieces, Vector3 position)
    {
        // The placement holds until the method returns, so the piece must be added within it.
        // Callers check that there are pieces before they come here.
        using var spot = heap.At(position, Rng.Range(0f, 360f));
        heap.Add(Rng.Pick(pieces));
    }

    private static Mesh Scrap(Color color, float width, float depth) =>
        new MeshBuilder().Floor(color, new(0, Height, 0), width, depth).Build();

    /// <summary>
    /// The discs share a height but lie about 0.34 m apart, more than their radii together, so they
    /// don't overlap.
    /// </summary>
    private static Mesh Leaves(Color color) => new MeshBuilder()
        .Disc(color, new(0, Height, 0), 0.1f, 4).Disc(color.Darker(0.12f), new(0.3f, Height, 0.15f), 0.08f, 4).Build();

    private static Mesh Bottle(Color glass) => new MeshBuilder()
        .Tube(glass, new(0, Height * 2, 0), new(0.22f, Height * 2, 0), 0.055f, sides: 4)
        .Tube(glass, new(0.22f, Height * 2, 0), new(0.36f, Height * 2, 0), 0.05f, 0.015f, 4).Build();
}
