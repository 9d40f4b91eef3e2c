/*
 * Builds the settings window and attaches to the game object the components that run it. Sound and
 * music get a toggle and a slider each, quality a toggle, and the privacy and reset buttons a card
 * each. Closing the window only raises the hub's hide signal, which GameManager_Settings answers
 * by hiding the view.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The layout of the settings screen.</summary>
public static class SettingsScreen
{
    public static void Install(GameObject game)
    {
        // The hub must already be on the object, as the window's close handler is bound to it
        // here.
        var hub = game.Get<GameManager_Master>();
        var reset = Ui.Danger(GetTerm("ResetButton")).Named("Reset").WithIcon(new Sprite("icons/trash"), 22);
        var window = new Window("Settings", GetTerm("Settings"), width: 680).OnClose(hub.CallEventHideSettings).Containing(
            Ui.Card(
                Channel<SoundControl>("Sound", "icons/sound", GetTerm("SettingsSound")),
                Channel<MusicControl>("Music", "icons/music", GetTerm("SettingsMusic"))),
            Ui.Card(Line("icons/quality", QualityToggle(), Ui.Caption(GetTerm("SettingsQualityHint")))),
            Ui.Card(Ui.Row(
                Ui.Caption(GetTerm("PrivacyHint")).Grow(),
                Ui.Button(GetTerm("PrivacyButton")).Named("Privacy").WithIcon(new Sprite("icons/info"), 22)
                    .With(new OpenUrlButton(() => ServerSettings.Address.Url + ServerSettings.Text("privacy_url")))).Gap(16)),
            Ui.Card(Ui.Row(Ui.Caption(GetTerm("ResetHint")).Grow(), reset).Gap(16)));
        // GameManager_Settings looks up the window and the reset button through SettingsRefs as
        // soon as it is created.
        game.With(new SettingsRefs(window, reset), new GameManager_Settings());
    }

    /// <summary>
    /// The toggle and the slider each get a TControl instance of their own.
    /// </summary>
    private static Widget Channel<TControl>(string name, string icon, string caption) where TControl : ChannelControl, new() =>
        Line(
            icon,
            Ui.Toggle(caption).Named(name).With(new TControl()),
            new Slider().Named($"{name} volume").With(new TControl()));

    /// <summary>
    /// The toggle takes its state from the level at build time, and a change is applied and saved
    /// by SetQuality.
    /// </summary>
    private static Toggle QualityToggle() =>
        Ui.Toggle(GetTerm("SettingsQuality"), QuickQualitySwitcher.IsHigh, QuickQualitySwitcher.SetQuality).Named("Quality");

    private static Widget Line(string icon, Toggle toggle, Widget beside) =>
        Ui.Row(Ui.Picture(new Sprite(icon), 28).Tint(Theme.Muted), toggle.Width(280), beside.Grow()).Gap(16);
}
