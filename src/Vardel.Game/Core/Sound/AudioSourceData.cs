namespace QuennelGames;

/// <summary>A playback registered with the sound manager.</summary>
/// <param name="Source">What plays the clip.</param>
/// <param name="AudioCode">The code by which callers address it.</param>
/// <param name="IsMusic">Its channel: music or sound.</param>
/// <param name="RequestedVolume">The caller's share of the channel's volume.</param>
public sealed record AudioSourceData(AudioSource Source, int AudioCode, bool IsMusic, float RequestedVolume)
{
    public float RequestedVolume { get; set; } = RequestedVolume;

    /// <summary>The source lives on a temporary object of its own.</summary>
    public bool Standalone => Source.Positional;

    /// <summary>Paused by a caller.</summary>
    public bool OnPause { get; internal set; }

    /// <summary>Waits for the music before it to fade out: silent, but not over.</summary>
    internal bool Queued { get; set; }

    /// <summary>
    /// Where its fade stands, from 0 to 1. Kept apart from the volume, so that the settings apply in mid-fade too.
    /// </summary>
    internal float FadeLevel { get; set; } = 1;
}
