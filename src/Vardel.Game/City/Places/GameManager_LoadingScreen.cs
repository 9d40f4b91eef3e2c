namespace Vardel;

/// <summary>Keeps the player's hands off the scene while a place's screen is being made.</summary>
public sealed class GameManager_LoadingScreen : Component
{
    private readonly Popup loadingView =
        new Popup("LoadingOverlay", CanvasOrder.Loading) { OnEscape = null }.With(Ui.Spinner(56).At(Anchor.Center));

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<GameManager_Master>().EventShowLoadingScreen, loadingView.Show);
        WhileEnabled(Sibling<GameManager_Master>().EventHideLoadingScreen, loadingView.Hide);
    }
}
