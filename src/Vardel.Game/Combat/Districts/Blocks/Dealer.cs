namespace Vardel;

/// <summary>
/// A city's seeded chance. It deals from lists as from packs of cards, so that nothing repeats until a pack is used up.
/// </summary>
public sealed class Dealer(uint seed)
{
    private readonly Dictionary<object, List<int>> packs = [];
    private Scatter dice = new(seed, 1);

    public float Range(float min, float max) => dice.Range(min, max);

    public bool Chance(float probability) => dice.Chance(probability);

    public T Deal<T>(IReadOnlyList<T> pack)
    {
        if (packs.GetValueOrDefault(pack) is not { Count: > 0 } left)
        {
            packs[pack] = left = [.. Enumerable.Range(0, pack.Count)];
        }

        var index = dice.Pick(left);
        left.Remove(index);
        return pack[index];
    }
}
