namespace Vardel.Engine.Synthesis;

/// <summary>
/// The synthesiser's seeded source of chance. It draws what the runtime's seeded <see cref="Random"/> draws, and a copy of
/// it goes on from the same place, so that a note can be synthesised again, long after, exactly as it was the first time.
/// </summary>
internal sealed class SynthRandom
{
    private const int Size = 56;
    private const int Spread = 21;
    private const int Lag = 30;
    private const int SeedOffset = 161803398;

    private readonly int[] table;
    private int next;
    private int nextLagged;

    public SynthRandom(int seed)
    {
        table = new int[Size];
        var current = SeedOffset - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        table[Size - 1] = current;
        var step = 1;
        var at = 0;
        for (var i = 1; i < Size - 1; i++)
        {
            at = (at + Spread) % (Size - 1);
            table[at] = step;
            step = current - step;
            step += step < 0 ? int.MaxValue : 0;
            current = table[at];
        }

        for (var round = 1; round < 5; round++)
        {
            for (var i = 1; i < Size; i++)
            {
                var other = i + Lag;
                other -= other >= Size - 1 ? Size - 1 : 0;
                table[i] -= table[1 + other];
                table[i] += table[i] < 0 ? int.MaxValue : 0;
            }
        }

        (next, nextLagged) = (0, Spread);
    }

    private SynthRandom(SynthRandom from) => (table, next, nextLagged) = ([.. from.table], from.next, from.nextLagged);

    /// <summary>From 0 to just under 1.</summary>
    public float NextSingle() => (float)(NextInt() * (1.0 / int.MaxValue));

    /// <summary>A source that draws from here on what this one will.</summary>
    public SynthRandom Copy() => new(this);

    private int NextInt()
    {
        next = next + 1 >= Size ? 1 : next + 1;
        nextLagged = nextLagged + 1 >= Size ? 1 : nextLagged + 1;
        var drawn = table[next] - table[nextLagged];
        drawn -= drawn == int.MaxValue ? 1 : 0;
        drawn += drawn < 0 ? int.MaxValue : 0;
        table[next] = drawn;
        return drawn;
    }
}
