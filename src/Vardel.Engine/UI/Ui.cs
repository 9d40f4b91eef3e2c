namespace Vardel.Engine.UI;

/// <summary>Short names for themed widgets, so that a screen is one expression; null children are skipped.</summary>
public static class Ui
{
    public static Canvas Canvas(string name, int order, params IEnumerable<Widget?> children) =>
        new Canvas(name, order).With(children);

    public static View View(string name, Transition transition, params IEnumerable<Widget?> children) =>
        new View(name, transition).With(children);

    /// <summary>Children on top of each other.</summary>
    public static Widget Stack(params IEnumerable<Widget?> children) => new Widget("Stack").With(children);

    public static Widget Row(params IEnumerable<Widget?> children) =>
        new Widget("Row").Flow(Flow.Row).Gap(Theme.Gap).With(children);

    public static Widget Column(params IEnumerable<Widget?> children) =>
        new Widget("Column").Flow(Flow.Column).Gap(Theme.Gap).With(children);

    /// <summary>Equal cells, so many to a row.</summary>
    public static Widget Grid(int columns, params IEnumerable<Widget?> children) =>
        new Widget("Grid").Columns(columns).Gap(Theme.Gap).With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Grow();

    /// <summary>A column on a large floating panel.</summary>
    public static Widget Panel(params IEnumerable<Widget?> children) =>
        Column(children).Surface(Theme.PanelSurface).Padding(24).Gap(16).Blocking();

    /// <summary>A column on a raised card, for a group inside a panel.</summary>
    public static Widget Card(params IEnumerable<Widget?> children) => Column(children).Surface(Theme.CardSurface).Padding(16);

    /// <summary>A column in a dark recess, for a slot or a quotation.</summary>
    public static Widget Well(params IEnumerable<Widget?> children) => Column(children).Surface(Theme.WellSurface).Padding(12);

    /// <summary>A column on dark glass, for laying over a picture or the world.</summary>
    public static Widget Glass(params IEnumerable<Widget?> children) =>
        Column(children).Surface(Theme.GlassSurface).Padding(12).Blocking();

    /// <summary>A pill with an icon and a value.</summary>
    public static Widget Chip(Sprite icon, Label value) =>
        Row(Picture(icon, 28), value.Bold().Lines(1)).Surface(Theme.GlassSurface).Rounded().Padding(8, 4, 14, 4).Gap(6);

    /// <summary>A small coloured pill of text: a count, a state.</summary>
    public static Label Badge(string text, Color color) =>
        Caption(text).Bold().Tint(Theme.Ink).Centered().Lines(1).Padding(8, 2).MinWidth(24).Background(color).Rounded();

    public static Label KeyCap(string key) =>
        Badge(key, Theme.Ink.WithAlpha(0.75f)).Tint(Theme.Text).Padding(6, 0).Height(24).Rounded(6).Border(Theme.Hairline, 1);

    public static Widget Divider() => new Widget("Divider").Height(1).Background(Theme.Hairline);

    public static Scarf Scarf(float height = 6) => new Scarf().Height(height);

    public static Scarf Scarf(Color main, Color stripe, float height = 6) => new Scarf { Colors = (main, stripe) }.Height(height);

    public static Label Title(string text = "") => new Label(text).FontSize(Theme.TitleText).Weight(FontWeight.Black);

    public static Label Heading(string text = "") => new Label(text).FontSize(Theme.HeadingText).Bold();

    public static Label Label(string text = "") => new(text);

    public static Label Caption(string text = "") => new Label(text).FontSize(Theme.SmallText).Muted();

    /// <summary>Makes what a player typed safe to put among tags: it shows as it was typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>", StringComparison.Ordinal);

    public static Picture Picture(Sprite? sprite = null) => new(sprite);

    public static Picture Picture(Sprite? sprite, float size) => new Picture(sprite).Size(size);

    /// <summary>A picture that covers its whole parent.</summary>
    public static Picture Backdrop(Sprite? sprite) => new Picture(sprite).Cover().Fill();

    public static Symbol Symbol(SymbolKind kind, float size = 20) => new Symbol(kind).Size(size);

    public static ProgressBar Bar(Color color, float value = 0) => new(color) { Value = value };

    /// <summary>A ring of the given thickness, or by default a disc.</summary>
    public static Ring Ring(Color color, float thickness = Theme.Round) => new(color, thickness);

    public static Ring Spinner(float size = 40) => new Ring(Theme.Flare, size / 8) { Value = 0.75f, Spin = 400 }.Size(size);

    /// <summary>Says why a list is empty.</summary>
    public static Widget EmptyNote(string text, Sprite? icon = null) =>
        Column(icon is null ? null : Picture(icon, 72).Alpha(0.6f), Label(text).Muted().Centered())
            .Justify(Align.Center).Gap(12).Padding(24).Grow();

    public static Button Button(string text, Action? onClick = null) => new(text, Theme.Secondary) { Action = onClick };

    /// <summary>The screen's main action.</summary>
    public static Button Primary(string text, Action? onClick = null) => Button(text, onClick).Styled(Theme.Primary);

    public static Button Danger(string text, Action? onClick = null) => Button(text, onClick).Styled(Theme.Destructive);

    public static Button IconButton(Sprite? icon, Action? onClick = null, float size = 56) =>
        Button("", onClick).WithIcon(icon, MathF.Round(size * 0.68f)).Padding(0).Size(size);

    public static Button SymbolButton(SymbolKind kind, Action? onClick = null) =>
        Button("", onClick).Padding(0).Size(Theme.ControlHeight).With(Symbol(kind));

    /// <summary>A card that can be clicked and selected, holding a column of any widgets.</summary>
    public static Button Tile(params IEnumerable<Widget?> children) =>
        Button("").Styled(Theme.Tile).Flow(Flow.Column).Padding(12).Rounded(Theme.CardSurface.Radius).With(children);

    /// <summary>A flat button for a row of tabs; mark the open one as selected.</summary>
    public static Button Tab(string text, Action? onClick = null) => Button(text, onClick).Styled(Theme.Tile).Small();

    public static Toggle Toggle(string text, bool isOn = false, Action<bool>? onChange = null) =>
        Watched(new Toggle(text, isTickBox: false) { IsOn = isOn }, onChange);

    public static Toggle TickBox(string text, bool isOn = false, Action<bool>? onChange = null) =>
        Watched(new Toggle(text, isTickBox: true) { IsOn = isOn }, onChange);

    public static Slider Slider(float value, Action<float> onChange)
    {
        var slider = new Slider { Value = value };
        slider.Changed.Add(onChange);
        return slider;
    }

    public static TextField Field(string placeholder = "") => new(placeholder);

    /// <summary>A scrolling column that takes the room left in its parent.</summary>
    public static ScrollView Scroll(params IEnumerable<Widget?> children)
    {
        var scroll = new ScrollView().Grow();
        scroll.Content.With(children);
        return scroll;
    }

    private static Toggle Watched(Toggle toggle, Action<bool>? onChange)
    {
        if (onChange is not null)
        {
            toggle.Changed.Add(onChange);
        }

        return toggle;
    }
}
