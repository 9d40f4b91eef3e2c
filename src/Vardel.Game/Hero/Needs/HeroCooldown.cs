namespace Vardel;

/// <summary>A saved wait on the <see cref="SteadyClock"/>, so it runs out even while the game is closed.</summary>
public class HeroCooldown(string id, float cooldownSeconds = 60) : SaveableScriptable($"cooldown {id}")
{
    private const string Key = "cooldown";

    public string Id { get; } = id;

    public float CooldownSeconds => cooldownSeconds;

    /// <summary>When the wait ends on the steady clock, in UTC.</summary>
    public DateTime Cooldown { get; private set; }

    public virtual bool Available => SteadyClock.Now >= End;

    /// <summary>The seconds still to wait; negative once the wait is over.</summary>
    public float Left => (float)(End - SteadyClock.Now).TotalSeconds;

    // A wait is never longer than it was set for: one that seems to be, from a save made by a clock that ran ahead,
    // begins now.
    private DateTime End
    {
        get
        {
            if (Cooldown - SteadyClock.Now > TimeSpan.FromSeconds(cooldownSeconds))
            {
                EndIn(cooldownSeconds);
            }

            return Cooldown;
        }
    }

    public virtual void Apply() => EndIn(cooldownSeconds);

    public virtual void Clear() => EndIn(0);

    public override void Reset() => Clear();

    protected override SavedValues GetSaveData() => new() { [Key] = Cooldown };

    protected override void LoadSaveData(SavedValues data) => Cooldown = data.Get(Key, Cooldown);

    private void EndIn(float seconds)
    {
        Cooldown = SteadyClock.Now.AddSeconds(seconds);
        Save();
    }
}
