namespace Vardel;

/// <summary>Strews trash round its object each time that is enabled.</summary>
/// <param name="countRange">The lowest count, and the highest plus one.</param>
public sealed class DistrictBlockTrash(IReadOnlyList<Mesh> prefabs, float radius, (int Min, int Max) countRange) : Component
{
    protected override void OnEnabled() => SpawnTrash();

    private void SpawnTrash()
    {
        var heap = new MeshBuilder();
        for (var left = Rng.Range(countRange.Min, countRange.Max); left > 0 && prefabs.Count > 0; left--)
        {
            TrashPieces.Drop(heap, prefabs, Rng.InsideCircle(radius));
        }

        new GameObject("Trash", GameObject).Add(new MeshRenderer(heap.Build()) { CastsShadow = false });
    }
}
