namespace Vardel.Engine;

/// <summary>The run's seeded source of chance. Rules draw from here; pure decoration brings a source of its own.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static readonly RunLocal<Random> Source = new(() => new Random(GameEngine.Current.Setup.Seed));

    /// <summary>A number from 0 to 1, both ends possible.</summary>
    public static float Value => Source.Value.Next(Steps + 1) / (float)Steps;

    /// <summary>
    /// An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; the former when there is none.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Value.Next(min, max);

    /// <summary>A number between two ends, both possible.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool Chance(float probability) => Source.Value.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Any entry but the last, which is the list's spare; of a single entry, that one.</summary>
    public static T PickButLast<T>(IReadOnlyList<T> items) => items[Range(0, items.Count - 1)];

    /// <summary>A point on the ground within a radius of the origin, evenly spread.</summary>
    public static Vector3 InsideCircle(float radius) => Angles.DirectionOf(Range(0f, 360f)) * (radius * MathF.Sqrt(Value));
}
