using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>What all the peers of a load run have seen; any thread may add to it.</summary>
internal sealed class LoadTally
{
    private readonly ConcurrentQueue<(string Kind, double Milliseconds)> answerMilliseconds = [];
    private readonly Lock lateness = new();
    private long owed;
    private long errors;
    private long searches;
    private double worstLateMilliseconds;
    private long lateUpdates;

    /// <summary>Answers, chat events and room updates that were due and have not come.</summary>
    public long Owed => Interlocked.Read(ref owed);

    public long Errors => Interlocked.Read(ref errors);

    public int Answers => answerMilliseconds.Count;

    public long Searches => Interlocked.Read(ref searches);

    /// <summary>How far behind its time the latest room update came, at worst.</summary>
    public double WorstLateMilliseconds
    {
        get
        {
            lock (lateness)
            {
                return worstLateMilliseconds;
            }
        }
    }

    public long LateUpdates => Interlocked.Read(ref lateUpdates);

    public void Searched() => Interlocked.Increment(ref searches);

    /// <summary>Counts how late each of one fight's room updates came, by the one that came soonest after its time.</summary>
    /// <param name="offsets">For each update, when it came less when it was due from the first, in milliseconds.</param>
    /// <param name="limitMilliseconds">How late an update may come.</param>
    public void RoomUpdates(List<double> offsets, double limitMilliseconds)
    {
        if (offsets.Count == 0)
        {
            return;
        }

        var soonest = offsets.Min();
        var worst = offsets.Max() - soonest;
        Interlocked.Add(ref lateUpdates, offsets.Count(offset => offset - soonest > limitMilliseconds));
        lock (lateness)
        {
            worstLateMilliseconds = Math.Max(worstLateMilliseconds, worst);
        }
    }

    public void Expect(int count = 1) => Interlocked.Add(ref owed, count);

    public void Received() => Interlocked.Decrement(ref owed);

    /// <param name="askedAt">When the question went, by <see cref="Stopwatch"/>.</param>
    /// <param name="kind">The operation or REST path asked, by which the times are also told apart.</param>
    public void Answered(long askedAt, string kind)
    {
        Received();
        answerMilliseconds.Enqueue((kind, Stopwatch.GetElapsedTime(askedAt).TotalMilliseconds));
    }

    public void Fail(string reason)
    {
        const int MostPrinted = 10;
        if (Interlocked.Increment(ref errors) <= MostPrinted)
        {
            Console.Error.WriteLine(reason);
        }
    }

    /// <summary>Forgets the answer times and the lateness so far, which include the compilation of the server's code.</summary>
    public void ForgetAnswerTimes()
    {
        answerMilliseconds.Clear();
        lock (lateness)
        {
            (worstLateMilliseconds, lateUpdates, searches) = (0, 0, 0);
        }
    }

    public double Percentile(int percent) => Percentile(answerMilliseconds.Select(answer => answer.Milliseconds), percent);

    /// <summary>Each kind of answer with its count and 99th percentile, the slowest first.</summary>
    public IEnumerable<(string Kind, int Count, double P99)> ByKind(int percent) => answerMilliseconds
        .GroupBy(answer => answer.Kind, answer => answer.Milliseconds)
        .Select(kind => (kind.Key, kind.Count(), Percentile(kind, percent)))
        .OrderByDescending(kind => kind.Item3);

    private static double Percentile(IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        return sorted.ElementAtOrDefault((int)((long)sorted.Count * percent / 100));
    }
}
