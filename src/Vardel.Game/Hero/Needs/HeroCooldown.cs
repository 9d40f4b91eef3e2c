namespace Vardel;

/// <summary>A saved wait on the wall clock, so it runs out even while the game is closed.</summary>
public class HeroCooldown(string id, float cooldownSeconds = 60) : SaveableScriptable($"cooldown {id}")
{
    private const string Key = "cooldown";

    public string Id { get; } = id;

    public float CooldownSeconds => cooldownSeconds;

    /// <summary>When the wait ends, in UTC.</summary>
    public DateTime Cooldown { get; private set; }

    public virtual bool Available => Time.UtcNow >= Cooldown;

    /// <summary>The seconds still to wait; negative once the wait is over.</summary>
    public float Left => (float)(Cooldown - Time.UtcNow).TotalSeconds;

    public virtual void Apply() => EndIn(cooldownSeconds);

    public virtual void Clear() => EndIn(0);

    public override void Reset() => Clear();

    protected override SavedValues GetSaveData() => new() { [Key] = Cooldown };

    protected override void LoadSaveData(SavedValues data) => Cooldown = data.Get(Key, Cooldown);

    private void EndIn(float seconds)
    {
        Cooldown = Time.UtcNow.AddSeconds(seconds);
        Save();
    }
}
