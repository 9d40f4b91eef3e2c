/*
 * Runs music as routines over the playbacks that both channels keep in sourceMedia. A new piece
 * first goes through StopPlayPrevMusic, which cancels the running routines and starts fading out
 * the registered music, and only then is it registered itself. PlayMusicClip lets the two fades
 * follow one another and then watches for the end, while PlayMusicClipWithMix runs them together.
 * The fades change FadeLevel and leave the volume to ApplyVolume, so a setting can change in
 * mid-fade.
 */
namespace QuennelGames;

/// <summary>The music channel. Its waits count unscaled time: music goes on behind a screen that stops the game.</summary>
public sealed partial class SoundManager
{
    private const float WatchSeconds = 1;

    /// <summary>
    /// Raised when a piece started by <see cref="PlayMusicClip(AudioClip, float, float)"/> ends without being replaced.
    /// </summary>
    public Signal OnMusicPlayCompleted { get; } = new();

    /// <summary>
    /// Without a library the old music plays on, since the overload that stops it is not reached.
    /// </summary>
    public int PlayMusicClip(string clipName, float fadeDuration = 0, float volumeProportion = 1) =>
        AudioLibrary.Instance is { } library ? PlayMusicClip(library.GetMusic(clipName), fadeDuration, volumeProportion) : NoCode;

    /// <summary>Fades the old music out, then fades a piece in and plays it once.</summary>
    public int PlayMusicClip(AudioClip? clip, float fadeDuration = 0, float volumeProportion = 1)
    {
        // Has to come before Register, or the new piece would be among the music to fade out. With
        // a fade of 2 seconds the old piece is silent after 2 and the new one at full level after
        // 4; with no old music there is no delay.
        var hadMusic = StopPlayPrevMusic(fadeDuration);
        var playback = Register(GameObject.Add(new AudioSource(clip)), isMusic: true, volumeProportion);
        StartRoutine(DoFadeAfterDelay(playback, fadeDuration, hadMusic ? fadeDuration : 0));
        return playback.AudioCode;
    }

    public int PlayMusicClipWithMix(string clipName, float mixDuration = 0, float volumeProportion = 1) =>
        AudioLibrary.Instance is { } library
            ? PlayMusicClipWithMix(library.GetMusic(clipName), mixDuration, volumeProportion)
            : NoCode;

    /// <summary>Cross-fades from the old music to a piece that loops.</summary>
    public int PlayMusicClipWithMix(AudioClip? clip, float mixDuration = 0, float volumeProportion = 1)
    {
        StopPlayPrevMusic(mixDuration);
        var playback = Register(GameObject.Add(new AudioSource(clip) { Loop = true }), isMusic: true, volumeProportion);
        FadeIn(playback, mixDuration);
        return playback.AudioCode;
    }

    public void StopPlayingMusicClip(int audioCode) => StopPlayingClip(audioCode);

    public void StopPlayingMusicClip(AudioClip clip) => StopPlayingClip(clip);

    public bool IsMusicClipCodePlaying(int audioCode) => IsAudioClipCodePlaying(audioCode);

    public bool IsMusicClipPlaying(AudioClip clip) =>
        sourceMedia.Values.Any(playback => playback is { IsMusic: true, Source.IsPlaying: true } && playback.Source.Clip == clip);

    /// <summary>All registered music, by code.</summary>
    public Dictionary<int, AudioSourceData> GetPrevMusic() => sourceMedia.Where(entry => entry.Value.IsMusic).ToDictionary();

    /// <summary>The code of the earliest registered music, or <see cref="NoCode"/>.</summary>
    public int GetLastMusic() => GetPrevMusic().Keys.DefaultIfEmpty(NoCode).Min();

    private bool StopPlayPrevMusic(float fadeDuration)
    {
        // Ends earlier fades, delayed starts and the watch for the end, so a replaced piece raises
        // no OnMusicPlayCompleted. A piece caught in mid-fade is still registered and fades on
        // from its present level.
        StopRoutines();
        var previous = GetPrevMusic();
        foreach (var (code, playback) in previous)
        {
            playback.Queued = false;
            StartRoutine(DoFade(playback, fadeDuration, 0, () => StopPlayingClip(code)));
        }

        return previous.Count > 0;
    }

    private void FadeIn(AudioSourceData playback, float duration)
    {
        playback.FadeLevel = 0;
        playback.Source.Play();
        StartRoutine(DoFade(playback, duration, 1));
    }

    private IEnumerable<Wait> DoFade(AudioSourceData playback, float duration, float level, Action? done = null)
    {
        // Starting at the present level avoids a jump: a fade to 0 over 2 seconds that begins at
        // 0.5 is at 0.25 after one. A duration of 0 skips the loop, and with it the division.
        var from = playback.FadeLevel;
        for (var elapsed = 0f; elapsed < duration && playback.Source.IsAlive; elapsed += Time.UnscaledDelta)
        {
            playback.FadeLevel = float.Lerp(from, level, elapsed / duration);
            ApplyVolume(playback);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the exact level, so it is set here. The callback runs even if the
        // source died early, which is harmless for StopPlayingClip, as it ignores a code already
        // removed.
        playback.FadeLevel = level;
        ApplyVolume(playback);
        done?.Invoke();
    }

    private IEnumerable<Wait> DoFadeAfterDelay(AudioSourceData playback, float duration, float delay)
    {
        if (delay > 0)
        {
            // Keeps ScanForEndedSources from dropping a piece that is registered but not yet
            // playing.
            playback.Queued = true;
            yield return Wait.RealSeconds(delay);
            playback.Queued = false;
        }

        // The piece may have been stopped by its code during the delay.
        if (playback.Source.IsAlive)
        {
            FadeIn(playback, duration);
            StartRoutine(WaitForPlayFinished(playback.Source));
        }
    }

    private IEnumerable<Wait> WaitForPlayFinished(AudioSource source)
    {
        do
        {
            yield return Wait.RealSeconds(WatchSeconds);
        }
        while (source.IsPlaying);

        OnMusicPlayCompleted.Raise();
    }
}
