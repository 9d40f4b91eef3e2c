namespace Vardel;

/// <summary>Opens a popup with the item's picture for each item dialog request on the game hub.</summary>
public sealed class GameManager_ItemDialog : Component
{
    protected override void OnEnabled() => WhileEnabled(Sibling<GameManager_Master>().EventShowItemDialog, ShowItemDialog);

    private static void ShowItemDialog(TaskItemDialogSettings settings)
    {
        var dialog = new TaskDialogItem();
        dialog.UpdateDialog(settings);
        dialog.Show();
    }
}
