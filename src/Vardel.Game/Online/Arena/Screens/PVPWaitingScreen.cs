/*
 * Shows a spinner and a message until Hide is called. Show sets the message and the callback anew
 * each time, and a click on the button disables it and calls back, but leaves the screen up for
 * the owner to close.
 */
namespace Vardel;

/// <summary>Says what the arena is waiting for, with a button that gives the wait up and works once.</summary>
public sealed class PVPWaitingScreen : Component
{
    private readonly Label title = Ui.Heading().Centered();
    private readonly Button button;
    private readonly Canvas canvas;
    private Action? callback;

    public PVPWaitingScreen()
    {
        button = Ui.Button(GetTerm("Cancel"), ButtonClicked).Hotkey(Key.Escape).Named("Stop waiting");
        canvas = Ui.Canvas(
            "Arena waiting",
            CanvasOrder.Window,
            Ui.Panel(Ui.Spinner(56), title, button).AlignItems(Align.Center).Gap(20).Padding(32).Width(440).At(Anchor.Center));
        canvas.SetShown(false, instantly: true);
    }

    public void Show(string message, Action? onButton)
    {
        (callback, title.Text) = (onButton, message);
        // Without a callback the wait cannot be given up, so no button is offered.
        button.SetActive(onButton is not null);
        EnableCancelButton(true);
        canvas.Show();
    }

    public void Hide() => canvas.Hide();

    public void EnableCancelButton(bool on) => button.Interactable = on;

    public void ButtonClicked()
    {
        // Disabled before the callback, so that a callback which calls Show leaves the button
        // usable.
        EnableCancelButton(false);
        callback?.Invoke();
    }
}
