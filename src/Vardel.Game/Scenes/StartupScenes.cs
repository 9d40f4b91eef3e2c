using QuennelGames;

namespace Vardel;

/// <summary>Composes the boot, consent and loading scenes.</summary>
public static class StartupScenes
{
    // The loading screen's frames have more time to spare than the boot's, which handle the login.
    private const int LoadingFilesAFrame = 2;

    public static void BuildBoot()
    {
        var game = SceneHubs.InstallBasic();
        new GameObject("GlobalManagers").With(new DontDestroyGlobalManagers());
        Ui.Canvas("Boot", CanvasOrder.Screen,
            TitleArt.Backdrop(),
            Ui.Glass(Ui.Spinner(28), Ui.Label().As(out var status)).Flow(Flow.Row).Gap(16).Padding(24, 16)
                .At(Anchor.Bottom, 0, 56));
        // The content is read while the player agrees, or while the server lets the hero in, and the first loading screen
        // then only finishes it.
        game.With(new Boot(status), new SceneMusic(Music.Yard), new ContentPreload());
    }

    public static void BuildAgreement()
    {
        var canvas = Ui.Canvas("Agreement", CanvasOrder.Hud,
            TitleArt.Backdrop(),
            Ui.Panel(
                    Ui.Heading(GetTerm("AgreementTitle")),
                    Point("icons/warning", "AgreementFiction"),
                    Point("icons/user", "AgreementData"),
                    Point("icons/info", "AgreementAds"),
                    Ui.Row(
                        Ui.Button(GetTerm("QuitGame"), Application.Quit).Named("Quit"),
                        Ui.Primary(GetTerm("AgreementAccept")).Named("Accept").Hotkey(Key.Enter).Grow().As(out var accept))
                    .Gap(12))
                .Width(720).At(Anchor.Bottom, 0, 32));
        canvas.Add(new ButtonSavePlayerPref(accept, Boot.GdprPrefName, "1") { SceneToUnLoad = ScenesEnum.Agreement });

        static Widget Point(string icon, string term) =>
            Ui.Row(Ui.Picture(new Sprite(icon), 28).Tint(Theme.Flare), Ui.Label(GetTerm(term)).FontSize(18).Grow()).Gap(16);
    }

    public static void BuildLoading()
    {
        var view = new LoadingView(LoadingScreenManager.SceneToLoad);
        view.With(new LoadingScreenManager(view, SceneLoadMode.Single), new ContentPreload(LoadingFilesAFrame));
    }
}
