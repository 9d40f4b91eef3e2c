namespace Vardel;

/// <summary>A tree made of a trunk and cards of foliage.</summary>
/// <param name="Shape">Its build.</param>
/// <param name="CustomColors">The colours of foliage, of which each tree draws one.</param>
/// <param name="IsStatic">Whether it stands still and only turns its cards.</param>
/// <param name="EnableLeaves">Whether its cards flutter.</param>
/// <param name="WindMultiplier">How far and how fast it sways.</param>
public sealed record TreeTemplate(
    TreeShape Shape, Color[] CustomColors, bool IsStatic = false, bool EnableLeaves = false, float WindMultiplier = 1)
{
    public GameObject Create(GameObject? parent, Vector3 position, float scale, bool castsShadow, ref Scatter dice)
    {
        var tree = new GameObject($"{Shape}", parent).At(position, dice.Range(0, 360));
        tree.Transform.LocalScale = new Vector3(scale);
        var lodGroup = new TreeLodGroup(TreeModel.Of(Shape, dice.Pick(CustomColors))) { CastsShadow = castsShadow };
        return tree.With(lodGroup, IsStatic
            ? new Script_StaticTree(lodGroup)
            : new Script_BillboardTree(lodGroup, EnableLeaves, WindMultiplier, ref dice));
    }
}
