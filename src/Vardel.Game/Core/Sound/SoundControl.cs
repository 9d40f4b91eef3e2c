namespace QuennelGames;

/// <summary>Makes its toggle the sound switch, or its slider the sound volume.</summary>
public sealed class SoundControl : ChannelControl
{
    protected override bool IsOn { get => Manager.SoundEnabled; set => Manager.SoundEnabled = value; }

    protected override float Volume { get => Manager.SoundVolume; set => Manager.SoundVolume = value; }
}
