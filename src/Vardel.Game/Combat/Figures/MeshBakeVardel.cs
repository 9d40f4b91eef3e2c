namespace Vardel;

/// <summary>
/// Merges the skins that a model shows into one mesh, once for each weapon and level of detail, until its look changes.
/// </summary>
public sealed class MeshBakeVardel(CharacterModel sourceData)
{
    private const float CloseDetail = 2;
    private const float UsualDetail = 0.8f;
    private const float FarDetail = 0.55f;
    private const float CloseScale = 0.18f;
    private const float FarScale = 0.045f;

    private readonly Dictionary<(string Weapon, float Detail), Mesh> baked = [];
    private FigureLook? bakedLook;

    /// <summary>The mesh to show where a metre takes up the given share of the picture's height.</summary>
    public Mesh MeshAt(float scale)
    {
        if (bakedLook != sourceData.Look)
        {
            bakedLook = sourceData.Look;
            baked.Clear();
        }

        var key = (sourceData.Weapon, Detail: scale > CloseScale ? CloseDetail : scale > FarScale ? UsualDetail : FarDetail);
        return baked.TryGetValue(key, out var mesh) ? mesh : baked[key] = Figure.Model(sourceData.Look, key.Weapon, key.Detail);
    }
}
