using static Vardel.TextLibrary;

namespace Vardel;

/// <summary>The layout of the settings screen.</summary>
public static class SettingsScreen
{
    public static void Install(GameObject game)
    {
        var hub = game.Get<GameManager_Master>();
        var window = new Window("Settings", GetTerm("Settings"), width: 680).OnClose(hub.CallEventHideSettings).Containing(
            Ui.Card(
                Line("icons/sound", Ui.Toggle(GetTerm("SettingsSound")).Named("Sound"), new Slider().Named("Sound volume")),
                Line("icons/music", Ui.Toggle(GetTerm("SettingsMusic")).Named("Music"), new Slider().Named("Music volume"))),
            Ui.Card(Line("icons/quality", QualityToggle(), Ui.Caption(GetTerm("SettingsQualityHint")))),
            Ui.Card(Ui.Row(
                Ui.Caption(GetTerm("ResetHint")).Grow(),
                Ui.Danger(GetTerm("ResetButton")).Named("Reset").WithIcon(new Sprite("icons/trash"), 22).As(out var reset)).Gap(16)));
        game.With(new SettingsRefs(window, reset), new GameManager_Settings());
    }

    private static Toggle QualityToggle() =>
        Ui.Toggle(GetTerm("SettingsQuality"), QuickQualitySwitcher.IsHigh, QuickQualitySwitcher.SetQuality).Named("Quality");

    private static Widget Line(string icon, Toggle toggle, Widget beside) =>
        Ui.Row(Ui.Picture(new Sprite(icon), 28).Tint(Theme.Muted), toggle.Width(280), beside.Grow()).Gap(16);
}
