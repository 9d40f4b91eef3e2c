using QuennelGames;

namespace Vardel;

/// <summary>The screen that ends a visit badly: where the hero comes to, why, and one button that takes him there.</summary>
public abstract class EndScreen : Popup
{
    private const float Width = 560;
    private const float PictureHeight = 240;

    private readonly Label newsTitle = Ui.Heading().Tint(Theme.Gold).Centered();
    private readonly Label newsText = Ui.Label().Centered();
    private readonly Widget news;

    /// <summary>The screen's terms are its name followed by Title, Text and Button.</summary>
    protected EndScreen(string name, Sprite picture, Color accent, string sound)
        : base(name)
    {
        Text = Ui.Label(GetTerm($"{name}Text"));
        OnEscape = () => { };
        Shown.Add(() => SoundManager.Play(sound));
        news = Ui.Well(newsTitle, newsText).Gap(4).Named("News").Visible(false);
        this.With(Ui.Panel(
            Ui.Picture(picture).Cover().Height(PictureHeight).Rounded(Theme.ControlRadius),
            Ui.Title(GetTerm($"{name}Title")).Tint(accent).Centered(),
            Text.Centered(),
            news,
            Ui.Primary(GetTerm($"{name}Button"), OnButtonClicked).Named("Continue").Hotkey(Key.Enter))
            .Gap(16).Width(Width).At(Anchor.Center));
    }

    /// <summary>The place where the hero comes to.</summary>
    public abstract Locations Destination { get; }

    /// <summary>Why the hero comes to where he does.</summary>
    protected Label Text { get; }

    /// <summary>Tells, on this screen, what happened while the hero could not see it.</summary>
    public void TellNews(string title, string text)
    {
        (newsTitle.Text, newsText.Text) = (title, text);
        news.Visible(true);
    }

    /// <summary>
    /// Puts the hero on the map where he comes to. It is done as he falls, so that closing the game before the button has
    /// been pressed is no way back to where he stood.
    /// </summary>
    public void Settle() => MapManager_Master.Required.CallEventLocationChanged(Destination);

    protected void WakeUp()
    {
        Settle();
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
    }

    protected virtual void OnButtonClicked() => WakeUp();
}
