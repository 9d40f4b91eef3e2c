/*
 * Builds the beard named in the look out of shells and shapes laid on the skull, in the hair
 * colour or a blend of it with the skin. Add runs the builder found under that name; Jaw and
 * Moustache are the pieces the builders share.
 */
namespace Vardel;

/// <summary>Beards and moustaches.</summary>
internal static class Beards
{
    private static readonly IReadOnlyDictionary<string, Action<Figure>> Styles = new Dictionary<string, Action<Figure>>
    {
        ["none"] = _ => { },
        ["stubble"] = f => Jaw(f, Color.Lerp(f.Look.Skin, f.HairColor, 0.38f), 0),
        ["moustache"] = Moustache,
        ["goatee"] = f =>
        {
            Moustache(f);
            f.B.Ellipsoid(f.HairColor, f.Skull.Point(0, -55), new(0.058f, 0.055f, 0.04f), 6);
        },
        ["full"] = f =>
        {
            Jaw(f, f.HairColor, 0.04f);
            Moustache(f);
        },
        ["sideburns"] = f => f.Mirrored(() =>
            f.Skull.Cover(f.HairColor, 50, 84, _ => -42, angle => -26 + ((angle - 50) * 1.5f), (_, _) => 0.016f)),
    };

    public static IEnumerable<string> Ids => Styles.Keys;

    public static void Add(Figure f) => Styles.GetValueOrDefault(f.Look.Beard)?.Invoke(f);

    /// <summary>
    /// Ten values lie 20° apart, so the upper edge is at -26 by 40° and at 6 from 80° on. With no
    /// thickness, as for stubble, just the base lift is left.
    /// </summary>
    private static void Jaw(Figure f, Color color, float thickness) =>
        f.Skull.Cover(color, -86, 86, _ => -88, Hull.Around(-20, -21, -26, -20, 6, 6, 6, 6, 6, 6),
            (_, up) => (f.IsClose ? 0.004f : 0.012f) + (thickness * Hull.Read([0.8f, 1, 0.6f, 0.25f, 0.05f], up)));

    private static void Moustache(Figure f) => f.Mirrored(() =>
        f.B.Capsule(Figure.Shade(f.HairColor, 0.12f), f.Skull.Point(6, -22, 0.01f), f.Skull.Point(22, -27, 0.012f), 0.02f, 0.011f,
            4));
}
