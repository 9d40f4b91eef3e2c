namespace Vardel.Engine.UI;

/// <summary>
/// The standard popup: a centred panel with a title, a close button and a scarf above a column for the content.
/// </summary>
public class Window : Popup
{
    public Window(string name, string title, float width = 640, int order = CanvasOrder.Window) : base(name, order)
    {
        Title = Ui.Title(title).FontSize(28).Lines(1).Grow();
        CloseButton = Ui.SymbolButton(SymbolKind.Close, () => OnEscape?.Invoke()).Named("Close").Size(Theme.SmallControlHeight);
        Header = Ui.Row(Title, CloseButton).Gap(16).Padding(24, 0, 16, 0).Height(68);
        Body = Ui.Column().Gap(16).Padding(24).Grow();
        Frame = Ui.Panel(Header, Ui.Scarf(), Body).Padding(0).Gap(0).Width(width).Margin(16).At(Anchor.Center);
        this.With(Frame);
        Shown.Add(() => UiSystem.Current.WindowToggled.Raise(true));
        Hidden.Add(() => UiSystem.Current.WindowToggled.Raise(false));
    }

    /// <summary>The panel: as tall as its content, up to the screen's height, unless given a height.</summary>
    public Widget Frame { get; }

    public Widget Header { get; }

    public Label Title { get; }

    /// <summary>Does what Esc does.</summary>
    public Button CloseButton { get; }

    public Widget Body { get; }

    /// <summary>Appends widgets to the body.</summary>
    public Window Containing(params IEnumerable<Widget?> children)
    {
        Body.With(children);
        return this;
    }

    /// <summary>Puts widgets, such as tabs or a balance, between the title and the close button.</summary>
    public Window WithHeader(params IEnumerable<Widget?> children)
    {
        CloseButton.SetParent(null);
        Header.With(children).With(CloseButton);
        return this;
    }

    /// <summary>Sets what the close button and Esc do in place of hiding the window; with null, there is no closing it.</summary>
    public Window OnClose(Action? close)
    {
        OnEscape = close;
        CloseButton.SetActive(close is not null);
        return this;
    }
}
