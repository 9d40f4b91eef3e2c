namespace Vardel;

/// <summary>How a square of woodland is planted.</summary>
/// <param name="ForestObjects">The kinds of tree.</param>
/// <param name="NoiseImage">A picture of where the trees stand thick: rows of digits from 0 to 9, the nearest row first.</param>
/// <param name="Corner">The square's near left corner.</param>
/// <param name="ForestSize">Its side in metres; each square metre may get a tree.</param>
/// <param name="TreeDensity">Over the base density, the share of places that are planted where the picture is brightest.</param>
/// <param name="BaseDensity">See the tree density.</param>
public sealed record ForestPlanting(
    ForestObject[] ForestObjects, string[] NoiseImage, Vector2 Corner, float ForestSize,
    float TreeDensity, float BaseDensity = 5);
