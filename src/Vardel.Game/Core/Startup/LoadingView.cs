namespace Vardel;

/// <summary>The loading scene's picture, bar and fading overlay. It starts covered.</summary>
public sealed class LoadingView : Canvas
{
    public LoadingView(ScenesEnum destination)
        : base("Loading", CanvasOrder.Loading)
    {
        var picture = TitleArt.Backdrop().With(
            Ui.Glass(
                    Ui.Row(Ui.Heading(GetTerm($"Loading{destination}")).Grow(), LoadingIcon, LoadingDoneIcon),
                    ProgressBar,
                    Ui.Label(GetTerm($"Loading{destination}Tip")).Muted())
                .Padding(24, 20).Gap(12).Width(720).At(Anchor.Bottom, 0, 40));
        this.Background(Theme.Ink).With(picture, FadeOverlay);
    }

    public Widget LoadingIcon { get; } = Ui.Spinner(28);

    public Widget LoadingDoneIcon { get; } = Ui.Picture(new Sprite("icons/check"), 28).Tint(Theme.Grass).Visible(false);

    public ProgressBar ProgressBar { get; } = Ui.Bar(Theme.Flare);

    public Widget FadeOverlay { get; } = Cover();

    /// <summary>What the screen shows while it is covered: the logo on ink.</summary>
    public static Widget Cover() => Ui.Stack(TitleArt.Logo()).Fill().Background(Theme.Ink);
}
