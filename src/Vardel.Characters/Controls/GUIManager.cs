namespace Vardel.Characters;

/// <summary>A scene's head-up display and its death screen.</summary>
public class GUIManager(Canvas mainCanvas, View? deathScreen = null) : Component
{
    private static readonly RunLocal<GUIManager?> Instance = new();

    /// <summary>The scene's manager, if it has one.</summary>
    public static GUIManager? Current => Instance.Value is { IsAlive: true } manager ? manager : null;

    public Canvas MainCanvas => mainCanvas;

    public void ShowDeathScreen() => ShowInPlaceOfHud(deathScreen);

    protected override void OnCreated() => Instance.Value = this;

    protected void ShowInPlaceOfHud(View? screen)
    {
        mainCanvas.Hide();
        screen?.Show();
    }
}
