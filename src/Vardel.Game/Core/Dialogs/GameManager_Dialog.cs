namespace Vardel;

/// <summary>Opens a popup of its own for each dialog request on the game hub.</summary>
public sealed class GameManager_Dialog : Component
{
    // Messages that came while a change of scenes left no scene with dialogs, such as the loading scene.
    private static readonly RunLocal<Queue<TaskDialogSettings>> Held = new(() => new Queue<TaskDialogSettings>());

    /// <summary>
    /// Shows a message that comes by itself, as another thread's late word does: in this scene, or, while scenes change, in
    /// the next scene that has dialogs, so that it is never lost.
    /// </summary>
    public static void Tell(string title, string text)
    {
        if (GameManager_Master.Instance is { } hub)
        {
            hub.CallEventShowMessage(title, text);
        }
        else
        {
            Held.Value.Enqueue(new TaskDialogSettings(title, text));
        }
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<GameManager_Master>().EventShowDialog, settings => TaskDialog.Open(settings));
        while (Held.Value.TryDequeue(out var held))
        {
            TaskDialog.Open(held);
        }
    }
}
