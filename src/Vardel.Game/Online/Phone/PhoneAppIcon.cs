namespace Vardel;

/// <summary>An app's button on the home screen. It stays hidden in a scene that does not have the app.</summary>
public sealed class PhoneAppIcon : Widget
{
    public PhoneAppIcon(PhoneApp app)
    {
        App = app;
        Badge = NewBadge(30).Named($"Badge {app.Name}").At(Anchor.TopRight, -2, -2);
        var picture = Ui.Picture(app.Icon, 120).With(Badge).AlignSelf(Align.Center);
        Button = Ui.Tile(picture, Ui.Label(app.Title).Bold().Centered().Lines(1)).Named($"App {app.Name}");
        this.With(Button.Styled(Theme.Ghost).Padding(4, 14).Rounded(20)).Visible(false);
    }

    public PhoneApp App { get; }

    public Button Button { get; }

    public Widget Badge { get; }

    /// <summary>The red dot that marks something new.</summary>
    public static Widget NewBadge(float size) =>
        new Widget("Badge").Size(size).Background(Theme.Danger).Border(Theme.Text, 3).Rounded().Visible(false);
}
