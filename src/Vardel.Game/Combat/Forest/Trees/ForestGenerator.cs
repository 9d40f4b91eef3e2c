namespace Vardel;

/// <summary>Plants a square of trees under its object when the scene starts, thick or thin as a noise picture says.</summary>
public sealed class ForestGenerator(ForestPlanting planting, uint seed) : Component
{
    private const int HighestRoll = 100;
    private const float BrightestDigit = 9;

    private readonly ForestObject[] sortedForestObjects = [.. planting.ForestObjects.OrderBy(kind => kind.Chance)];
    private Scatter dice = new(seed);

    /// <summary>The noise picture's brightness, from 0 to 1, at a place of the square.</summary>
    public float GetPixelR(int x, int y)
    {
        var row = planting.NoiseImage[Pixel(y, planting.NoiseImage.Length)];
        return (row[Pixel(x, row.Length)] - '0') / BrightestDigit;

        int Pixel(int place, int count) => Math.Min(count - 1, Maths.RoundToInt(place / planting.ForestSize * count));
    }

    /// <summary>Draws a kind, trying the rarest first; now and then none is taken.</summary>
    public ForestObject? GetForestObject() =>
        Array.Find(sortedForestObjects, kind => (int)dice.Range(0, HighestRoll + 1) < kind.Chance);

    protected override void OnStart() => Generate();

    private void Generate()
    {
        for (var row = 0; row < planting.ForestSize; row++)
        {
            for (var column = 0; column < planting.ForestSize; column++)
            {
                var density = GetPixelR(column, row) * planting.TreeDensity / planting.BaseDensity;
                if (dice.Chance(density) && GetForestObject() is { } kind)
                {
                    Plant(kind, (planting.Corner + new Vector2(column, row)).OnGround());
                }
            }
        }
    }

    private void Plant(ForestObject kind, Vector3 place)
    {
        var scale = dice.Range(kind.Scale.X, kind.Scale.Y);
        if (ForestLayout.HasRoomForTree(place, TreeModel.HeightOf(kind.Prefab.Shape) * scale))
        {
            kind.Prefab.Create(GameObject, place, scale, ForestLayout.ShadesClearing(place), ref dice);
        }
    }
}
