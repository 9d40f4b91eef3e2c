namespace Vardel;

/// <summary>A saved wait on the <see cref="SteadyClock"/>, so it runs out even while the game is closed.</summary>
public class HeroCooldown(string id, float cooldownSeconds = 60) : SaveableScriptable($"cooldown {id}")
{
    private const string Key = "cooldown";

    private static readonly RunLocal<Hold> Held = new(() => new());

    public string Id { get; } = id;

    public float CooldownSeconds => cooldownSeconds;

    /// <summary>When the wait ends on the steady clock, in UTC.</summary>
    public DateTime Cooldown { get; private set; }

    public virtual bool Available => Now >= End;

    /// <summary>The seconds still to wait; negative once the wait is over.</summary>
    public float Left => (float)(End - Now).TotalSeconds;

    // While a fight stands still the hero's waits stand still with it, or a window would be a way to wait one out.
    private static DateTime Now => Held.Value.Since ?? SteadyClock.Now;

    // A wait is never longer than it was set for: one that seems to be, from a save made by a clock that ran ahead,
    // begins now.
    private DateTime End
    {
        get
        {
            if (Cooldown - Now > TimeSpan.FromSeconds(cooldownSeconds))
            {
                EndIn(cooldownSeconds);
            }

            return Cooldown;
        }
    }

    /// <summary>Stops every wait of the hero's where it stands: his fight has stopped behind a window.</summary>
    public static void HoldAll() => Held.Value.Since ??= SteadyClock.Now;

    /// <summary>Lets the waits run on, each as far from its end as it was when they were held.</summary>
    public static void ReleaseAll()
    {
        var hold = Held.Value;
        if (hold.Since is not { } since)
        {
            return;
        }

        hold.Since = null;
        var held = SteadyClock.Now - since;
        foreach (var wait in hold.Waits)
        {
            wait.Postpone(since, held);
        }
    }

    public virtual void Apply() => EndIn(cooldownSeconds);

    public virtual void Clear() => EndIn(0);

    public override void Reset() => Clear();

    protected override SavedValues GetSaveData() => new() { [Key] = Cooldown };

    protected override void LoadSaveData(SavedValues data)
    {
        Cooldown = data.Get(Key, Cooldown);
        Held.Value.Waits.Add(this);
    }

    private void EndIn(float seconds)
    {
        Cooldown = Now.AddSeconds(seconds);
        Held.Value.Waits.Add(this);
        Save();
    }

    private void Postpone(DateTime since, TimeSpan by)
    {
        if (Cooldown > since)
        {
            Cooldown += by;
            Save();
        }
    }

    /// <summary>The waits of this run, and since when they stand still, if they do.</summary>
    private sealed class Hold
    {
        public DateTime? Since { get; set; }

        public HashSet<HeroCooldown> Waits { get; } = [];
    }
}
