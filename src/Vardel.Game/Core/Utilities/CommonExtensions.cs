namespace Vardel;

/// <summary>Shuffles and picks, drawn from the run's seeded chance.</summary>
public static class CommonExtensions
{
    /// <summary>A shuffled copy; the source stays as it is.</summary>
    public static T[] Shuffle<T>(this T[] source)
    {
        List<T> copy = [.. source];
        copy.Shuffle();
        return [.. copy];
    }

    /// <summary>Any entry but the one picked last time; of a single entry, that one.</summary>
    public static T PickOther<T>(this IReadOnlyList<T> items, T? last) =>
        Rng.Pick(items.Count > 1 ? [.. items.Where(item => !EqualityComparer<T>.Default.Equals(item, last))] : items);

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
