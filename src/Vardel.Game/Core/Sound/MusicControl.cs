namespace QuennelGames;

/// <summary>Makes its toggle the music switch, or its slider the music volume.</summary>
public sealed class MusicControl : ChannelControl
{
    protected override bool IsOn { get => Manager.MusicEnabled; set => Manager.MusicEnabled = value; }

    protected override float Volume { get => Manager.MusicVolume; set => Manager.MusicVolume = value; }
}
