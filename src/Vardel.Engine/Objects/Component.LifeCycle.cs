/*
 * Moves a component through attaching, creation, waking, running and release, calling its hooks on
 * the way. Create comes before Wake; from then on Refresh compares what should be with IsRunning
 * and fires OnEnabled or OnDisabled only on a change. Release does not switch the component off,
 * so Component.Destroy clears Enabled first.
 */
namespace Vardel.Engine;

/// <summary>The engine's side of a component: the transitions between its hooks.</summary>
public abstract partial class Component
{
    private Action? untilDisabled;
    private Action? untilDestroyed;
    private bool created;
    private bool awake;

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal FramePhase Listed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Changes whenever the component's routines are stopped, which is how they learn of it.</summary>
    internal int RoutineEpoch { get; set; }

    internal void AttachTo(GameObject gameObject)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on \"{owner.Name}\".");
        }

        owner = gameObject;
    }

    internal void Create()
    {
        // A component destroyed before its batch is created skips OnCreated, and therefore
        // OnDestroyed too.
        if (IsAlive)
        {
            created = true;
            Run(FramePhase.Created);
        }
    }

    internal void Wake()
    {
        awake = true;
        Refresh();
    }

    internal void Refresh()
    {
        var shouldRun = awake && IsAlive && Enabled && GameObject.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Set before the hooks run, so a hook that flips Enabled re-enters Refresh with the new
        // state in place.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameEngine.Current.Components.Schedule(this);
            Run(FramePhase.Enabled);
        }
        else
        {
            StopRoutines();
            Undo(ref untilDisabled);
            Run(FramePhase.Disabled);
        }
    }

    internal void Release()
    {
        if (!IsAlive)
        {
            return;
        }

        // Cleared first, so a nested Release, say from OnDestroyed, returns at once.
        IsAlive = false;
        Undo(ref untilDisabled);
        Undo(ref untilDestroyed);
        if (created)
        {
            Run(FramePhase.Destroyed);
        }
    }

    internal void Run(FramePhase phase)
    {
        try
        {
            switch (phase)
            {
                case FramePhase.Update: OnUpdate(); break;
                case FramePhase.FixedUpdate: OnFixedUpdate(); break;
                case FramePhase.LateUpdate: OnLateUpdate(); break;
                case FramePhase.Created: OnCreated(); break;
                case FramePhase.Enabled: OnEnabled(); break;
                case FramePhase.Start: OnStart(); break;
                case FramePhase.Disabled: OnDisabled(); break;
                case FramePhase.Destroyed: OnDestroyed(); break;
                case FramePhase.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            // The exception goes no further, so a component whose OnEnabled throws still counts as
            // running.
            Log.Exception(exception);
        }
    }

    private static void Subscribe<THandler>(ref Action? undo, SignalBase<THandler>? signal, THandler handler)
        where THandler : Delegate
    {
        if (signal is not null)
        {
            signal.Add(handler);
            undo += () => signal.Remove(handler);
        }
    }

    private static void Undo(ref Action? pending)
    {
        if (pending is { } undo)
        {
            // Emptied before the call, so an undo added meanwhile is kept for next time and a
            // nested call repeats nothing.
            pending = null;
            Guard.Run(undo);
        }
    }
}
