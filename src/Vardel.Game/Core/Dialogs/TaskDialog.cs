namespace Vardel;

/// <summary>The popup of every message and question. Enter gives the first answer, on the right, and Esc the last.</summary>
public class TaskDialog : Window
{
    private const float DialogWidth = 600;
    private const float PictureSize = 128;

    private readonly Picture dialogImage = Ui.Picture(null, PictureSize).AlignSelf(Align.Center);
    private readonly Label dialogText = Ui.Label().Centered();
    // A double click answers once, and not also the dialog that its first click opens in the same place.
    private readonly Button[] buttons = [Ui.Primary("").Grow().SinglePress(), Ui.Button("").Grow().SinglePress()];

    public TaskDialog(string name = "TaskDialog")
        : base(name, "", DialogWidth, CanvasOrder.Dialog)
    {
        (DestroysOnHide, EscapeAnswers) = (true, true);
        Header.Padding(24, 0);
        Title.Centered();

        // A text taller than the room that the screen leaves scrolls, so that the buttons under it stay in sight.
        OnClose(null).Containing(
            dialogImage, Ui.Scroll(dialogText).Named("DialogText"), Ui.Row(buttons[1], buttons[0]).Gap(12).Margin(0, 8, 0, 0));
    }

    /// <summary>Opens a popup of its own with these settings, which may be changed while it stands.</summary>
    public static TaskDialog Open(TaskDialogSettings settings)
    {
        var dialog = new TaskDialog();
        dialog.UpdateDialog(settings);
        dialog.Show();
        return dialog;
    }

    public void UpdateDialog(TaskDialogSettings settings)
    {
        dialogImage.Visible(settings.Sprite is not null).Sprite = settings.Sprite;
        (Title.Text, dialogText.Text) = (settings.Title, settings.Text);
        SetupButtons(settings.Buttons);
    }

    public void ExecuteAndCloseDialog(Action? action)
    {
        // Closing first: an action that throws must not leave a modal with dead buttons behind.
        Array.ForEach(buttons, button => button.Action = null);
        OnEscape = null;
        Hide();
        action?.Invoke();
    }

    private void SetupButtons(IReadOnlyList<TaskDialogButtonSettings> entries)
    {
        if (entries.Count > buttons.Length)
        {
            Log.Error("The number of buttons in the settings is greater than in UI "
                + $"taskDialogSettings.Buttons.Count = {entries.Count},  buttons.Length = {buttons.Length}");
            entries = [new TaskDialogButtonSettings(GetTerm("Close"), null)];
        }

        string[] names = entries.Count == 1 ? ["Ok"] : ["Yes", "No"];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].SetActive(i < entries.Count);
            if (i < entries.Count)
            {
                var entry = entries[i];
                buttons[i].Named(names[i]).WithIcon(entry.Sprite).Text = entry.Text;
                buttons[i].Action = () => ExecuteAndCloseDialog(entry.Callback);
                OnEscape = buttons[i].Click;
            }
        }

        buttons[0].Hotkey(Key.Enter);
        buttons[1].Hint("Esc");
    }
}
