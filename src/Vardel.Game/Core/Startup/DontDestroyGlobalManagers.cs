namespace Vardel;

/// <summary>Keeps the first object that carries the global managers for the whole run, and destroys any later one.</summary>
public sealed class DontDestroyGlobalManagers : Component
{
    private static readonly RunLocal<DontDestroyGlobalManagers?> Kept = new();

    protected override void OnCreated()
    {
        if (Kept.Value is { IsAlive: true })
        {
            GameObject.Destroy();
            return;
        }

        Kept.Value = this;
        GameObject.KeepAcrossScenes();
    }
}
