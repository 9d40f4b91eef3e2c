namespace Vardel;

/// <summary>A request for a modal dialog.</summary>
/// <param name="Title">The heading.</param>
/// <param name="Text">The body, which may hold text tags.</param>
/// <param name="Buttons">The buttons; the first is the main one.</param>
public record TaskDialogSettings(string Title, string Text, IReadOnlyList<TaskDialogButtonSettings> Buttons)
{
    protected const string Ok = "OK";

    public TaskDialogSettings(string title, string text)
        : this(title, text, Ok, null)
    {
    }

    public TaskDialogSettings(string title, string text, string buttonText, Action? callback)
        : this(title, text, [new TaskDialogButtonSettings(buttonText, callback)])
    {
    }

    public TaskDialogSettings(
        string title, string text, string button1Text, Action? button1Callback, string button2Text, Action? button2Callback)
        : this(title, text, [new(button1Text, button1Callback), new(button2Text, button2Callback)])
    {
    }

    /// <summary>A picture to show above the text.</summary>
    public Sprite? Sprite { get; init; }
}
