namespace Vardel;

/// <summary>The popup that presents an inventory item.</summary>
public sealed class TaskDialogItem() : TaskDialog(nameof(TaskDialogItem))
{
    public void UpdateDialog(TaskItemDialogSettings settings) => base.UpdateDialog(settings with { Sprite = settings.Item.Icon });
}
