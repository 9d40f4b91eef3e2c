namespace QuennelGames;

/// <summary>Makes its toggle the sound switch, or its slider the sound volume.</summary>
public sealed class SoundControl : ChannelControl
{
    protected override bool IsOn { get => SoundManager.Instance.SoundEnabled; set => SoundManager.Instance.SoundEnabled = value; }

    protected override float Volume { get => SoundManager.Instance.SoundVolume; set => SoundManager.Instance.SoundVolume = value; }
}
