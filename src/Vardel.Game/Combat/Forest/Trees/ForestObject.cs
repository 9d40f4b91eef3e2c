namespace Vardel;

/// <summary>A kind of tree in a planting.</summary>
/// <param name="Prefab">The tree.</param>
/// <param name="Scale">Its smallest and largest size.</param>
/// <param name="Chance">How likely it is taken, in percent, once the rarer kinds have been passed over.</param>
public sealed record ForestObject(TreeTemplate Prefab, Vector2 Scale, int Chance);
