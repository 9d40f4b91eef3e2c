using QuennelGames;

namespace Vardel;

/// <summary>Loops a background sound, such as the crowd's hum, for as long as it is enabled.</summary>
public sealed class AmbientSound(string clipName, float volume = 1) : Component
{
    protected override void OnEnabled()
    {
        var manager = SoundManager.Instance;
        var code = manager.PlayAudioClip(clipName, looped: true, volume);
        WhenDisabled(() => manager.StopPlayingClip(code));
    }
}
