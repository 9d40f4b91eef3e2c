namespace Vardel.Engine;

/// <summary>
/// Plays a clip. It keeps time by the engine's unscaled clock, so it behaves alike with and without a sound device.
/// </summary>
public sealed class AudioSource(AudioClip? clip) : Component
{
    private static readonly RunLocal<List<AudioSource>> RunningSources = new(() => []);

    private float startedAt;
    private float? pausedAt;
    private bool started;

    public AudioClip? Clip => clip;

    public bool Loop { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether it sounds from its object's place, or is heard alike everywhere.</summary>
    public bool Positional { get; init; }

    /// <summary>The metres within which a positional source is heard in full.</summary>
    public float MinDistance { get; init; } = 15;

    /// <summary>The metres beyond which a positional source is not heard.</summary>
    public float MaxDistance { get; init; } = 50;

    /// <summary>Seconds played, over all the laps of a loop.</summary>
    public float Elapsed => (pausedAt ?? Time.UnscaledNow) - startedAt;

    public bool IsPlaying => started && pausedAt is null && clip is not null && (Loop || Elapsed < clip.Length);

    internal static List<AudioSource> Running => RunningSources.Value;

    /// <summary>Counts the starts, which is how the mixer tells a restart from a sound that goes on.</summary>
    internal int Take { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (started, startedAt, pausedAt) = (true, Time.UnscaledNow, null);
        Take++;
    }

    public void Stop() => started = false;

    public void Pause() => pausedAt ??= Time.UnscaledNow;

    public void Resume() => (startedAt, pausedAt) = (Time.UnscaledNow - Elapsed, null);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Stop();
        Running.Remove(this);
    }
}
