namespace Vardel;

/// <summary>The hub's short ways to ask for the usual dialogs. Titles and texts are display texts, not term keys.</summary>
public sealed partial class GameManager_Master
{
    public void CallEventShowDialog(
        string title, string text, string button1Text, Action? button1Action, string button2Text, Action? button2Action) =>
        CallEventShowDialog(new TaskDialogSettings(title, text, button1Text, button1Action, button2Text, button2Action));

    public void CallEventShowYesNoDialog(string title, string text, Action buttonYesAction) =>
        CallEventShowDialog(title, text, GetTerm("Yes"), buttonYesAction, GetTerm("No"), null);

    public void CallEventShowMessage(string title, string text) => CallEventShowDialog(new TaskDialogSettings(title, text));

    public void CallEventShowMessage(string title, string text, string buttonText, Action? callback) =>
        CallEventShowDialog(new TaskDialogSettings(title, text, buttonText, callback));

    public void CallEventShowMessageWithImage(string title, string text, string buttonText, Sprite? sprite, Action? callback) =>
        CallEventShowDialog(new TaskDialogSettings(title, text, buttonText, callback) { Sprite = sprite });

    public void CallEventShowItemDialog(InventoryItem item, string title, string text, Action? callback) =>
        CallEventShowItemDialog(new TaskItemDialogSettings(item, title, text, callback));

    /// <summary>Shows a one-button message made of two terms, as nearly every refusal is.</summary>
    public void ShowTerms(string titleTerm, string textTerm) =>
        CallEventShowMessage(GetTerm(titleTerm), GetTerm(textTerm));
}
