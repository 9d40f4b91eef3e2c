using QuennelGames;

namespace Vardel;

/// <summary>Gives every control its click and every window its rustle, once for the whole run.</summary>
public static class InterfaceSounds
{
    public static void Install()
    {
        UiSystem.Current.ControlClicked.Add(() => SoundManager.Play(Sounds.Click));
        UiSystem.Current.WindowToggled.Add(shown => SoundManager.Play(shown ? Sounds.Open : Sounds.Close));
    }
}
