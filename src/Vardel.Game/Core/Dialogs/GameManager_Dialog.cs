namespace Vardel;

/// <summary>Opens a popup of its own for each dialog request on the game hub.</summary>
public sealed class GameManager_Dialog : Component
{
    protected override void OnEnabled() =>
        WhileEnabled(Sibling<GameManager_Master>().EventShowDialog, settings => TaskDialog.Open(settings));
}
