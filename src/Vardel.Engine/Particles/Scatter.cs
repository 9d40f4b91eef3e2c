namespace Vardel.Engine;

/// <summary>Chance for decoration: quick, repeatable from its seed, and apart from the rules' <see cref="Rng"/>.</summary>
public struct Scatter(uint seed)
{
    private uint state = seed;

    /// <summary>One of many unrelated sequences under the same seed.</summary>
    public Scatter(uint seed, int index)
        : this(Mix(seed) + Mix((uint)index))
    {
    }

    /// <summary>A number from 0 up to but not including 1.</summary>
    public float Next() => (Mix(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Next() * items.Count)];

    /// <summary>A point of the cube from -1 to 1.</summary>
    public Vector3 InCube() => new(Range(-1, 1), Range(-1, 1), Range(-1, 1));

    private static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return bits ^ (bits >> 16);
    }
}
