/*
 * Starts clips, hands out a code for each and keeps the registered playbacks in sourceMedia, where
 * stopping, pausing and volume changes find them by that code. A play method passes its new source
 * through Register, which clears out ended playbacks, assigns the code and sets the volume, and
 * then starts it. Nothing here removes a playback at the moment it ends: it stays registered until
 * the next Register or a stop. Changed settings are stored first and then applied to what is
 * registered.
 */
namespace QuennelGames;

/// <summary>Plays all sound and music on two channels, each with a switch and a volume that the player keeps.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>The answer in place of an audio code when nothing could be started.</summary>
    public const int NoCode = -1;

    private readonly SavableValue<bool> soundEnabled = new("SoundManager.soundEnabled", true);
    private readonly SavableValue<bool> musicEnabled = new("SoundManager.musicEnabled", true);
    private readonly SavableValue<float> soundVolume = new("SoundManager.soundVolume", 1);
    private readonly SavableValue<float> musicVolume = new("SoundManager.musicVolume", 1);
    private readonly Dictionary<int, AudioSourceData> sourceMedia = [];
    /// <summary>
    /// Raised before use, so the first code is 1 and NoCode stays free for failure.
    /// </summary>
    private int audioCodeIndex;

    public bool SoundEnabled { get => soundEnabled.Value; set => Switch(soundEnabled, value); }

    public bool MusicEnabled { get => musicEnabled.Value; set => Switch(musicEnabled, value); }

    /// <summary>
    /// Clamped before it is stored: 1.5 is kept as 1.
    /// </summary>
    public float SoundVolume { get => soundVolume.Value; set => Store(soundVolume, Maths.Clamp01(value)); }

    public float MusicVolume { get => musicVolume.Value; set => Store(musicVolume, Maths.Clamp01(value)); }

    /// <summary>Plays one of the <see cref="Vardel.Sounds"/> once.</summary>
    public static void Play(string clipName) => Instance.PlayAudioClip(clipName);

    public int PlayAudioClip(string clipName, bool looped = false, float volumeProportion = 1) =>
        AudioLibrary.Instance is { } library ? PlayAudioClip(library.GetSound(clipName), looped, volumeProportion) : NoCode;

    public int PlayAudioClip(AudioClip? clip, bool looped = false, float volumeProportion = 1)
    {
        var playback = Register(GameObject.Add(new AudioSource(clip) { Loop = looped }), isMusic: false, volumeProportion);
        playback.Source.Play();
        return playback.AudioCode;
    }

    /// <summary>
    /// A missing clip gives NoCode here, as a missing library does, whereas the overloads without a
    /// place accept a null clip and still return a code.
    /// </summary>
    public int PlayAudioClip(string clipName, Vector3 location, bool looped = false, float volumeProportion = 1) =>
        AudioLibrary.Instance?.GetSound(clipName) is { } clip ? PlayAudioClip(clip, location, looped, volumeProportion) : NoCode;

    /// <summary>Plays at a place in the current scene. Only a looped sound can be addressed by its code afterwards.</summary>
    public int PlayAudioClip(AudioClip clip, Vector3 location, bool looped = false, float volumeProportion = 1)
    {
        var source = new GameObject("TempAudio").At(location).Add(new AudioSource(clip) { Loop = looped, Positional = true });
        // Even a sound played once is registered for a moment, because Register is what sets its
        // volume.
        var code = Register(source, isMusic: false, volumeProportion).AudioCode;
        source.Play();
        if (!looped)
        {
            // From here on the sound is out of reach of Store, so a later change of switch or
            // volume does not touch it. The tween takes over the clean-up and destroys the
            // temporary object after the clip's length in unscaled time, even while the game is
            // stopped.
            sourceMedia.Remove(code);
            Tween.Delay(source.GameObject, clip.Length).Unscaled().Then(source.GameObject.Destroy);
        }

        return code;
    }

    public void StopPlayingClip(int audioCode)
    {
        if (!sourceMedia.Remove(audioCode, out var playback))
        {
            return;
        }

        if (playback.Standalone)
        {
            playback.Source.GameObject.Destroy();
        }
        else
        {
            // Clips without a place sit on the manager's own object, which has to stay, so only
            // the source goes.
            playback.Source.Destroy();
        }
    }

    /// <summary>Stops every playback of a clip, on either channel.</summary>
    public void StopPlayingClip(AudioClip clip)
    {
        // A .NET dictionary allows Remove during its enumeration, so no copy is needed; adding an
        // entry in this loop would make it throw.
        foreach (var (code, playback) in sourceMedia)
        {
            if (playback.Source.Clip == clip)
            {
                StopPlayingClip(code);
            }
        }
    }

    public void PausePlayingClip(int audioCode)
    {
        if (sourceMedia.TryGetValue(audioCode, out var playback))
        {
            playback.Source.Pause();
            // Marks the silence as intended, or the next scan would take the playback for ended
            // and remove it.
            playback.OnPause = true;
        }
    }

    public void ResumeClipIfInPause(int audioCode)
    {
        if (sourceMedia.TryGetValue(audioCode, out var playback))
        {
            playback.Source.Resume();
            playback.OnPause = false;
        }
    }

    /// <summary>Changes a playback's share of its channel's volume.</summary>
    public void SetClipVolume(int audioCode, float volumeProportion)
    {
        if (sourceMedia.TryGetValue(audioCode, out var playback))
        {
            // FadeLevel is left alone, so a running fade goes on with the new share.
            playback.RequestedVolume = Maths.Clamp01(volumeProportion);
            ApplyVolume(playback);
        }
    }

    public bool IsAudioClipCodePlaying(int audioCode) => sourceMedia.GetValueOrDefault(audioCode) is { Source.IsPlaying: true };

    private AudioSourceData Register(AudioSource source, bool isMusic, float volumeProportion)
    {
        // Must run before the new playback is added: its source is not playing yet and would be
        // removed as ended.
        ScanForEndedSources();
        var playback = new AudioSourceData(source, ++audioCodeIndex, isMusic, Maths.Clamp01(volumeProportion));
        sourceMedia.Add(playback.AudioCode, playback);
        ApplyVolume(playback);
        return playback;
    }

    private void ScanForEndedSources()
    {
        foreach (var (code, playback) in sourceMedia)
        {
            if (playback is { OnPause: false, Queued: false, Source.IsPlaying: false })
            {
                StopPlayingClip(code);
            }
        }
    }

    private void Switch(SavableValue<bool> channel, bool on)
    {
        if (channel.Value != on)
        {
            Store(channel, on);
        }
    }

    private void Store<T>(SavableValue<T> setting, T value) where T : struct
    {
        // Stored before the loop, since ApplyVolume reads the settings back through the
        // properties.
        setting.Value = value;
        foreach (var playback in sourceMedia.Values)
        {
            ApplyVolume(playback);
        }
    }

    /// <summary>
    /// Multiplies the playback's share, its fade level and the channel's volume: 0.5 * 0.5 * 0.8
    /// gives 0.2. A channel that is off gets volume 0 but its sources are not stopped, so switching
    /// it on again makes them heard from wherever they have got to.
    /// </summary>
    private void ApplyVolume(AudioSourceData playback)
    {
        var (on, volume) = playback.IsMusic ? (MusicEnabled, MusicVolume) : (SoundEnabled, SoundVolume);
        playback.Source.Volume = on ? playback.RequestedVolume * playback.FadeLevel * Maths.Clamp01(volume) : 0;
    }
}
