/*
 * Runs iterators as routines that pause at each Wait they yield. Start lists a routine and takes
 * its first step at once; StepAll then advances it whenever its current wait is over. Stop,
 * StopAll, a dead owner, the iterator's end or an exception ends it, and the next StepAll drops it
 * from the list.
 */
namespace Vardel.Engine;

/// <summary>A long wait written as straight code: the engine resumes it once a frame, after the updates.</summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> Running = new(() => []);

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private float secondsLeft;
    private long lastFrame;
    private bool ended;

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    public bool IsRunning => !ended && owner.IsAlive && owner.RoutineEpoch == epoch;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        Running.Value.Add(routine);
        routine.Step(first: true);
        return routine;
    }

    /// <summary>
    /// Ends the routines that noted the old epoch; later ones note the new epoch and run.
    /// </summary>
    internal static void StopAll(Component owner) => owner.RoutineEpoch++;

    internal static void StepAll()
    {
        var running = Running.Value;
        // Indexed because a step may start a routine, and appending would break a foreach.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Step(first: false);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step(bool first)
    {
        try
        {
            if (IsRunning && (first || WaitIsOver()))
            {
                lastFrame = Time.Frame;
                ended |= !steps.MoveNext();
                secondsLeft = steps.Current.Duration;
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    private bool WaitIsOver()
    {
        // Keeps a routine started during StepAll, which the loop still reaches, from stepping
        // twice in one frame.
        if (lastFrame == Time.Frame)
        {
            return false;
        }

        var wait = steps.Current;
        // At 0.02 a frame, Seconds(0.05) leaves 0.03, 0.01, then -0.01, so it ends on the third
        // frame.
        secondsLeft -= wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        return secondsLeft <= 0 && (wait.Condition?.Invoke() ?? true);
    }
}
