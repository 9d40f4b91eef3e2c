namespace Vardel;

/// <summary>The glowing mats on which the hero steps into a place from the street.</summary>
public static class Entrances
{
    private const float MatRadius = 0.85f;

    /// <summary>A street trader, who sells either what the shop does or what the café does.</summary>
    public static Template Hawker => new("Hawker", stall =>
    {
        new MeshBuilder().Stall(0, 1.2f, GetTerm("HawkerStall")).Light(Paints.Lamplight, new(0, 1.8f, 0), 4)
            .Place("Stall", stall);
        Template[] screens = [PlaceScreens.ReferenceOf(Locations.Shop).Load(), PlaceScreens.ReferenceOf(Locations.Cafe).Load()];
        Mat(stall, new Sprite("tasks/buy")).Add(new LocationPoint(screens));
    });

    public static void Door(GameObject door, Locations place) =>
        Mat(door, MapSettings.Find().GetLocationSettings(place).Sprite)
            .Add(new LocationPointAsset([PlaceScreens.ReferenceOf(place)]));

    private static GameObject Mat(GameObject entrance, Sprite? icon)
    {
        var mat = new MeshBuilder();
        using (mat.At(0, 0.06f, 0))
        using (mat.Glowing())
        {
            mat.Ring(Theme.Gold, default, MatRadius - 0.12f, MatRadius).Floor(Theme.Gold, new(0, 0, -0.2f), 0.26f, 0.45f)
                .Face(Theme.Gold, new(-0.42f, 0, 0), new(0, 0, 0.5f), new(0.42f, 0, 0));
        }

        return entrance.With(
            new MeshRenderer(mat.Build()) { CastsShadow = false },
            new SphereCollider(MatRadius - Bodies.Radius) { IsTrigger = true },
            new RadarMarker(Theme.Muted, icon));
    }
}
