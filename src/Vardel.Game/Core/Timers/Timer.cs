namespace Vardel;

/// <summary>A countdown that its holder keeps by value, in a field that is not read-only, and ticks itself.</summary>
/// <param name="duration">The seconds to count.</param>
public struct Timer(float duration)
{
    /// <summary>Where a countdown stands.</summary>
    public enum State
    {
        Idle,
        Running,
        Stopped,
    }

    public State Current { get; private set; }

    public readonly float Amount => duration;

    public float Elapsed { get; private set; }

    public readonly float Progress => Elapsed / duration;

    public readonly float TimeLeft => duration - Elapsed;

    public readonly bool Running => Current == State.Running;

    public readonly bool Ready => Current == State.Stopped;

    public void Run() => Current = State.Running;

    public void Reset() => (Current, Elapsed) = (State.Idle, 0);

    public void Stop() => (Current, Elapsed) = (State.Stopped, duration);

    public void Tick() => Tick(Time.Delta);

    public void Tick(float deltaTime)
    {
        if (!Running)
        {
            return;
        }

        Elapsed += deltaTime;
        if (Progress >= 1)
        {
            Stop();
        }
    }

    /// <summary>Ticks a repeating period: true each time it ends, whereupon it starts afresh.</summary>
    public bool Lap()
    {
        Tick();
        if (!Ready)
        {
            return false;
        }

        Reset();
        Run();
        return true;
    }

    /// <summary>
    /// Ticks and, when the time is up, resets and then calls back, so that the callback may run the timer again.
    /// </summary>
    public void Apply(Action? callback)
    {
        Tick();
        if (Ready)
        {
            Reset();
            callback?.Invoke();
        }
    }
}
