namespace Vardel.Characters;

/// <summary>A scene's head-up display and its death screen.</summary>
public class GUIManager(GameObject mainCanvas) : Component
{
    private static readonly RunLocal<GUIManager?> Instance = new();

    /// <summary>The scene's manager, if it has one.</summary>
    public static GUIManager? Current => Instance.Value is { IsAlive: true } manager ? manager : null;

    public GameObject MainCanvas => mainCanvas;

    public GameObject? DeathScreen { get; init; }

    public virtual void SetDeathScreen(bool shown) => DeathScreen?.SetActive(shown);

    protected override void OnCreated() => Instance.Value = this;
}
