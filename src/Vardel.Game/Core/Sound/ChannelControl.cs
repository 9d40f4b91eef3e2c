namespace QuennelGames;

/// <summary>Ties the toggle or slider it is put on to one of the sound manager's channels.</summary>
public abstract class ChannelControl : Component
{
    protected static SoundManager Manager => SoundManager.Instance;

    protected abstract bool IsOn { get; set; }

    protected abstract float Volume { get; set; }

    protected override void OnCreated()
    {
        if (GameObject is Toggle toggle)
        {
            toggle.IsOn = IsOn;
            WhileAlive(toggle.Changed, on => IsOn = on);
        }
        else if (GameObject is Slider slider)
        {
            slider.Value = Volume;
            WhileAlive(slider.Changed, volume => Volume = volume);
        }
    }
}
