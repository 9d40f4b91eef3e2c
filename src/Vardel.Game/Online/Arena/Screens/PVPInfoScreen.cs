/*
 * Shows a message whose callback decides its form: with one the canvas is modal, shaded and
 * centred, without one it sits low and blocks nothing. Show stores the callback, lets Arrange lay
 * the screen out, and a click hides it and calls back. Derived screens fill the panel and may
 * override Arrange.
 */
namespace Vardel;

/// <summary>
/// A message with one button. One that leads nowhere holds nothing up, since a fight may be going on behind it.
/// </summary>
public class PVPInfoScreen : Component
{
    private readonly Canvas canvas;
    private readonly Widget shade = Ui.Stack().Background(Theme.Backdrop).Fill();
    private Action? callback;

    public PVPInfoScreen()
        : this("Arena message", CanvasOrder.Dialog, GetTerm("Understand"))
    {
        Panel.Flow(Flow.Row).Padding(16)
            .With(Ui.Picture(new Sprite("icons/warning"), 32), Title.FontSize(Theme.BodyText), Button);
    }

    protected PVPInfoScreen(string name, int order, string buttonText)
    {
        Button = Ui.Primary(buttonText, ButtonClicked).Hotkey(Key.Enter).Named($"Close {name}");
        // The panel is still empty here; each derived or chained constructor fills it afterwards.
        canvas = Ui.Canvas(name, order, shade, Panel);
        canvas.SetShown(false, instantly: true);
    }

    protected Widget Panel { get; } = Ui.Panel().AlignItems(Align.Center).Gap(16);

    protected Label Title { get; } = Ui.Heading().Plain();

    protected Button Button { get; }

    public void Show(string message, Action? onButton)
    {
        (callback, Title.Text, canvas.IsModal) = (onButton, message, onButton is not null);
        Arrange(shade, canvas.IsModal);
        canvas.Show();
    }

    public void Hide() => canvas.Hide();

    public void ButtonClicked()
    {
        // Hidden first, so that a callback which shows the next message on this screen is not
        // undone.
        Hide();
        callback?.Invoke();
    }

    protected virtual void Arrange(Widget backdrop, bool isModal)
    {
        backdrop.SetActive(isModal);
        // Placed anew at each Show, since one screen may serve both kinds of message in turn.
        _ = isModal ? Panel.At(Anchor.Center) : Panel.At(Anchor.Bottom, 0, 200);
    }
}
