namespace Vardel;

/// <summary>Shuffles, drawn from the run's seeded chance.</summary>
public static partial class CommonExtensions
{
    /// <summary>A shuffled copy; the source stays as it is.</summary>
    public static T[] Shuffle<T>(this T[] source)
    {
        List<T> copy = [.. source];
        copy.Shuffle();
        return [.. copy];
    }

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
