/*
 * Models hand-held weapons from simple shapes, looked up by id. Model builds one as a mesh of its
 * own, while Add draws it into a builder already in use, such as a figure's. The entries share one
 * frame, so a new one must keep its grip near the origin.
 */
namespace Vardel;

/// <summary>What a hand can hold. Each is gripped at the origin and points along +Z.</summary>
public static class WeaponModels
{
    private static readonly IReadOnlyDictionary<string, Action<MeshBuilder>> Kinds = new Dictionary<string, Action<MeshBuilder>>
    {
        ["knuckles"] = b => b.RoundedBox(0xD9A93C, new(0.01f, -0.06f, 0), new(0.1f, 0.06f, 0.17f), 0.022f),
        ["bat"] = b => b.Capsule(0xD9A566, new(0, 0, 0.2f), new(0, 0, 0.72f), 0.032f, 0.06f, 7)
            .Cylinder(0x2A2D36, new(0, 0, -0.12f), new(0, 0, 0.2f), 0.028f, 6).Sphere(0xD9A566, new(0, 0, -0.13f), 0.04f, 5),
        ["pipe"] = b => b.Cylinder(0x8D98A3, new(0, 0, -0.14f), new(0, 0, 0.7f), 0.032f, 6)
            .Cylinder(0xA5603A, new(0, 0.04f, 0.7f), new(0, -0.12f, 0.7f), 0.05f, 6),
        ["chain"] = Chain,
        ["bottle"] = b =>
        {
            // The profile is drawn upright and pitched so that its height runs along +Z: the neck
            // lies in the hand and the base ends at 0.34.
            using var along = b.At(0, 0, -0.08f, pitch: 90);
            b.Lathe(0x3F9457, default,
                [default, new(0.024f, 0), new(0.026f, 0.16f), new(0.06f, 0.23f), new(0.06f, 0.42f), new(0, 0.42f)], 7)
                .Tube(0xF2E3B8, new(0, 0.27f, 0), new(0, 0.37f, 0), 0.063f, sides: 7);
        },
        ["brick"] = b => b.RoundedBox(0xB5533A, new(-0.03f, -0.05f, 0.06f), new(0.1f, 0.15f, 0.29f), 0.012f),
        ["baton"] = b => b.Capsule(0x1E1F26, new(0, 0, -0.12f), new(0, 0, 0.56f), 0.028f, 0.034f, 6)
            .Tube(0xF4F1E8, new(0, 0, 0.42f), new(0, 0, 0.5f), 0.038f, sides: 6),
        ["flare"] = b =>
        {
            b.Cylinder(0xD23A32, new(0, 0, -0.08f), new(0, 0, 0.26f), 0.03f, 6);
            // The glow covers what is drawn after this, so the stick has to come first.
            using var burning = b.Glowing();
            b.Sphere(0xFFE2B0, new(0, 0, 0.29f), 0.055f, 5);
        },
    };

    /// <summary>The weapon alone, for one that is thrown or lies on the ground.</summary>
    public static Mesh Model(string id)
    {
        // An unknown id throws here, whereas Add draws nothing for one.
        var b = new MeshBuilder();
        Kinds[id](b);
        return b.Build();
    }

    internal static void Add(MeshBuilder b, string id)
    {
        using var grip = b.At(0, -0.045f, 0);
        Kinds.GetValueOrDefault(id)?.Invoke(b);
    }

    private static void Chain(MeshBuilder b)
    {
        for (var link = 0; link < 8; link++)
        {
            // The drop grows with the square of the link while the pitch grows evenly, which makes
            // the chain sag: link 7 hangs 0.245 down at 49 degrees. Odd links are turned on edge
            // to look interlocked.
            using var placed = b.At(0, -0.005f * link * link, link * 0.078f, pitch: link * 7);
            b.Ellipsoid(link % 2 == 0 ? 0xB4BCC6u : 0x858E99u, default,
                link % 2 == 0 ? new(0.036f, 0.014f, 0.058f) : new(0.014f, 0.036f, 0.058f), 5);
        }
    }
}
