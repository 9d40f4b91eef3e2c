using System.Collections.Concurrent;

namespace Vardel.Server;

/// <summary>
/// Runs what realtime operations ask of the database on a thread of its own, in order, and hands each result back to the
/// thread that runs the peers, so that a slow query never holds up the ticks of the rooms.
/// </summary>
/// <remarks>Without a thread of its own, as in a server on a manual clock, it does the work at once.</remarks>
internal sealed class StorageQueue : IDisposable
{
    // A backlog beyond this is refused, so that a flood of writes costs the flooders and not the server's memory.
    private const int MaxWaiting = 20_000;

    private readonly OperatorLog operatorLog;
    private readonly BlockingCollection<Action>? work;
    private readonly ConcurrentQueue<Action> done = [];
    private readonly Thread? thread;

    public StorageQueue(bool hasThread, OperatorLog operatorLog)
    {
        this.operatorLog = operatorLog;
        if (hasThread)
        {
            work = new BlockingCollection<Action>(MaxWaiting);
            thread = new Thread(Run) { IsBackground = true, Name = "Realtime storage" };
            thread.Start();
        }
    }

    /// <summary>
    /// Does the work, then hands its result to <paramref name="then"/> on the peers' thread, even when the peer has gone
    /// meanwhile, since what was stored may concern others. A failure or a full queue is answered to the peer instead.
    /// </summary>
    public void Post<T>(Session session, OperationRequest request, Func<T> storage, Action<T> then)
    {
        if (work is null)
        {
            Finish(session, request, Attempt(request, storage), then);
        }
        else if (!work.TryAdd(() => Finished(session, request, Attempt(request, storage), then)))
        {
            operatorLog.Tell("Refused an operation: storage is behind", session);
            session.Answer(request, EStatusCode.Prohibition);
        }
    }

    /// <summary>Does work that has no result, as <see cref="Post{T}"/> does.</summary>
    public void Post(Session session, OperationRequest request, Action storage, Action then) => Post(
        session,
        request,
        () =>
        {
            storage();
            return true;
        },
        _ => then());

    /// <summary>Hands over the results that have come; called on the peers' thread.</summary>
    public void Deliver()
    {
        while (done.TryDequeue(out var next))
        {
            next();
        }
    }

    public void Dispose()
    {
        work?.CompleteAdding();
        thread?.Join();
        work?.Dispose();
    }

    private static void Finish<T>(Session session, OperationRequest request, (bool Ok, T Result) outcome, Action<T> then)
    {
        if (outcome.Ok)
        {
            then(outcome.Result);
        }
        else if (!session.IsClosed)
        {
            session.Answer(request, EStatusCode.InternalServerError);
        }
    }

    private void Finished<T>(Session session, OperationRequest request, (bool Ok, T Result) outcome, Action<T> then) =>
        done.Enqueue(() => Finish(session, request, outcome, then));

    private (bool Ok, T Result) Attempt<T>(OperationRequest request, Func<T> storage)
    {
        try
        {
            return (true, storage());
        }
        catch (Exception exception)
        {
            operatorLog.Fail(exception, $"Operation {request.OperationCode}");
            return (false, default!);
        }
    }

    private void Run()
    {
        foreach (var next in work!.GetConsumingEnumerable())
        {
            next();
        }
    }
}
