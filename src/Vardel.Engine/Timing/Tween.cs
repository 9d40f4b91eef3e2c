namespace Vardel.Engine;

/// <summary>Moves a value over time, from the next tween pass on. It dies silently with the object it belongs to.</summary>
public sealed class Tween
{
    private static readonly RunLocal<List<Tween>> Running = new(() => []);

    private readonly GameObject owner;
    private readonly float seconds;
    private readonly Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool unscaled;
    private bool ended;

    private Tween(GameObject owner, float seconds, Action<float>? apply)
    {
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);
        Running.Value.Add(this);
    }

    public bool IsRunning => !ended && owner.IsAlive;

    public static Tween To(GameObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(GameObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween To(GameObject owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(owner, seconds, t => set(Vector3.Lerp(from, to, t)));

    public static Tween To(GameObject owner, Color from, Color to, float seconds, Action<Color> set) =>
        new(owner, seconds, t => set(Color.Lerp(from, to, t)));

    /// <summary>A tween that only takes time.</summary>
    public static Tween Delay(GameObject owner, float seconds) => new(owner, seconds, null);

    /// <summary>Sets the easing, which is <see cref="Ease.OutQuad"/> otherwise.</summary>
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Keeps the tween going while game time is stopped.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Delayed(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Stop() => ended = true;

    /// <summary>Jumps to the end, as if the time had passed.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            ended = true;
            apply?.Invoke(1);
            completed?.Invoke();
        }
    }

    internal static void StepAll()
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Step();
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (elapsed >= seconds)
            {
                Complete();
            }
            else if (elapsed >= 0 && IsRunning)
            {
                apply?.Invoke(ease.Apply(elapsed / seconds));
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}
