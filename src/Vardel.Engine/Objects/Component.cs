namespace Vardel.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.GameObject"/>. Its hooks run in the order they are declared here; an exception
/// in one is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => GameObject.Transform;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Another component of the same object that this one cannot do without.</summary>
    public T Sibling<T>() where T : class => GameObject.Get<T>();

    /// <summary>Another component of the same object, if there is one.</summary>
    public T? FindSibling<T>() where T : class => GameObject.Find<T>();

    /// <summary>Removes the component from its object, at once.</summary>
    public void Destroy()
    {
        Enabled = false;
        Release();
        owner?.Forget(this);
    }

    /// <summary>Starts a routine, whose first step runs at once. It ends when the component is disabled.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls back after some seconds of game time, unless the component is disabled first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Calls back after a wait, unless the component is disabled first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs once, active or not, when everything composed together with this component exists.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs whenever the component begins to run; at first, after all its fellows' <see cref="OnCreated"/>.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs when the application is about to end, while every object still lives.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Subscribes until the component is next disabled. An absent signal, a missing hub's, is passed over.</summary>
    protected void WhileEnabled<THandler>(SignalBase<THandler>? signal, THandler handler) where THandler : Delegate =>
        Subscribe(ref untilDisabled, signal, handler);

    /// <summary>Subscribes until the component is destroyed.</summary>
    protected void WhileAlive<THandler>(SignalBase<THandler>? signal, THandler handler) where THandler : Delegate =>
        Subscribe(ref untilDestroyed, signal, handler);

    /// <summary>Undoes something when the component is next disabled.</summary>
    protected void WhenDisabled(Action undo) => untilDisabled += undo;
}
