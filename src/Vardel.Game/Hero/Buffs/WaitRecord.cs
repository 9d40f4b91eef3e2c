namespace Vardel;

/// <summary>A status record that lasts exactly as long as a saved wait, however many frames the computer slept through.</summary>
public sealed class WaitRecord(string id, HeroCooldown wait) : IBuff
{
    public string Id => id;

    public float StartTime { get; } = Time.Now;

    public float Duration => wait.CooldownSeconds;

    public float TimeLeft => Math.Max(0, wait.Left);

    public bool Expired => wait.Available;
}
