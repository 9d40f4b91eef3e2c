namespace QuennelGames;

/// <summary>Makes its toggle the music switch, or its slider the music volume.</summary>
public sealed class MusicControl : ChannelControl
{
    protected override bool IsOn { get => SoundManager.Instance.MusicEnabled; set => SoundManager.Instance.MusicEnabled = value; }

    protected override float Volume { get => SoundManager.Instance.MusicVolume; set => SoundManager.Instance.MusicVolume = value; }
}
