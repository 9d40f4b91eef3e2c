using QuennelGames;

namespace Vardel;

/// <summary>Loops a background sound, such as the crowd's hum, for as long as it is enabled.</summary>
public sealed class AmbientSound(string clipName, float volume = 1) : Component
{
    private int code;

    /// <summary>Its share of the sound volume, which may swell and sink as it plays.</summary>
    public float Volume
    {
        get;
        set => SoundManager.Instance.SetClipVolume(code, field = value);
    } = volume;

    protected override void OnEnabled()
    {
        var manager = SoundManager.Instance;
        code = manager.PlayAudioClip(clipName, looped: true, Volume);
        WhenDisabled(() => manager.StopPlayingClip(code));
    }
}
