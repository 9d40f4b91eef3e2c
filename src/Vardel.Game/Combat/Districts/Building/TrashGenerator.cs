namespace Vardel;

/// <summary>Rains trash on a finished city. What comes down on open ground stays, merged into one mesh.</summary>
/// <param name="dispersion">Turns an even draw from 0 to 1 into a share of the city's radius.</param>
/// <param name="layerMask">What trash may lie on.</param>
public sealed class TrashGenerator(IReadOnlyList<Mesh> prefabs, GameObject container, Curve dispersion, LayerMask layerMask)
    : CityListener
{
    private const float RaycastHeight = 50;

    /// <summary>The pieces dropped for each cell.</summary>
    public int Density { get; init; } = 30;

    public float RadiusRate { get; init; } = 1;

    public static Vector3 RandonPointOnCircle(float radius) => Angles.DirectionOf(Rng.Range(0f, 360f)) * radius;

    public void SpawnTrash(CityModel city)
    {
        Clear();
        var (heap, radius) = (new MeshBuilder(), city.Size.Length() / 2 * RadiusRate);
        for (var i = 0; i < city.Width * city.Height * Density && prefabs.Count > 0; i++)
        {
            var above = (city.Middle + RandonPointOnCircle(radius * dispersion.Evaluate(Rng.Value))) with { Y = RaycastHeight };
            if (Physics.Raycast(above, -Vector3.UnitY, RaycastHeight * 2, LayerMask.All) is { } hit
                && layerMask.Contains(hit.Collider.GameObject.Layer))
            {
                TrashPieces.Drop(heap, prefabs, hit.Point);
            }
        }

        heap.Place("Trash", container);
    }

    public void Clear() => container.DestroyChildren();

    protected override void OnCityBuilt(CityModel city) => SpawnTrash(city);

    protected override void OnCityDestroyed() => Clear();
}
