namespace Vardel;

/// <summary>A large window about the hero, which tells whoever opened it when it closes.</summary>
public abstract class HeroWindow : Window
{
    private Action? closeCallback;

    protected HeroWindow(string name, string title, float width) : base(name, title, width)
    {
        Shown.Add(() => AdsController.Instance?.HideBanner());
        Hidden.Add(() => closeCallback?.Invoke());
    }

    public void Show(Action? onClosed)
    {
        closeCallback = onClosed;
        Show();
    }
}
