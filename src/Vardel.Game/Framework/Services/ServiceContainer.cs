namespace KYV;

/// <summary>The object that carries the framework's services through every scene. Destroyed, it is made anew on the next use.</summary>
public static class ServiceContainer
{
    private static readonly RunLocal<GameObject?> Holder = new();

    public static GameObject Container => Holder.Value is { IsAlive: true } alive ? alive : Holder.Value = CreateContainer();

    /// <summary>Adds a service in a composition of its own, so that it is ready even while a scene is being built.</summary>
    public static T AddComponent<T>() where T : Component, new() => GameObject.Compose(() => Container.Add(new T()));

    private static GameObject CreateContainer()
    {
        var container = new GameObject(nameof(ServiceContainer));
        container.KeepAcrossScenes();
        return container;
    }
}
