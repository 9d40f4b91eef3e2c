using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>What all the peers of a load run have seen; any thread may add to it.</summary>
internal sealed class LoadTally
{
    private readonly ConcurrentQueue<double> answerMilliseconds = [];
    private long owed;
    private long errors;

    /// <summary>Answers, chat events and room updates that were due and have not come.</summary>
    public long Owed => Interlocked.Read(ref owed);

    public long Errors => Interlocked.Read(ref errors);

    public int Answers => answerMilliseconds.Count;

    public void Expect(int count = 1) => Interlocked.Add(ref owed, count);

    public void Received() => Interlocked.Decrement(ref owed);

    public void Answered(long askedAt)
    {
        Received();
        answerMilliseconds.Enqueue(Stopwatch.GetElapsedTime(askedAt).TotalMilliseconds);
    }

    public void Fail(string reason)
    {
        const int MostPrinted = 10;
        if (Interlocked.Increment(ref errors) <= MostPrinted)
        {
            Console.Error.WriteLine(reason);
        }
    }

    public void ForgetAnswerTimes() => answerMilliseconds.Clear();

    public double Percentile(int percent) => answerMilliseconds.Order().ElementAtOrDefault((int)((long)Answers * percent / 100));
}
