namespace Vardel;

/// <summary>A scene's hub. It registers itself when created, and is gone with its scene.</summary>
public abstract class MasterSingleton<T> : Component where T : MasterSingleton<T>
{
    private static readonly RunLocal<T?> Registered = new();

    /// <summary>The hub, or null in a scene that has none.</summary>
    public static T? Instance => Registered.Value is { IsAlive: true } hub ? hub : null;

    /// <summary>The hub, for code that only runs in scenes that have one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    public static bool HasInstance => Instance is not null;

    protected override void OnCreated() => Register();

    protected override void OnEnabled()
    {
        if (!HasInstance)
        {
            Register();
        }
    }

    private void Register()
    {
        if (Instance is null || Instance == this)
        {
            Registered.Value = (T)this;
            return;
        }

        Log.Info($"More than one singleton object of type {typeof(T).Name} exists.");
        if (GameObject.Components.Count == 1)
        {
            GameObject.Destroy();
        }
        else
        {
            Destroy();
        }
    }
}
