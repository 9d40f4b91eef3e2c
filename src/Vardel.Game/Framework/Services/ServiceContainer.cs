namespace KYV;

/// <summary>
/// The object that carries the framework's services through every scene. Destroyed, it is made anew on the next use.
/// </summary>
public static class ServiceContainer
{
    /// <summary>The order of the services' canvas, above every canvas of the game.</summary>
    public const int SortingOrder = 32766;

    private static readonly RunLocal<GameObject?> Holder = new();
    private static readonly RunLocal<Canvas?> Overlay = new();

    public static GameObject Container => Holder.Value is { IsAlive: true } alive ? alive : Holder.Value = CreateContainer();

    /// <summary>Adds a service in a composition of its own, so that it is ready even while a scene is being built.</summary>
    public static T AddComponent<T>() where T : Component, new() => GameObject.Compose(() => Container.Add(new T()));

    public static GameObject Instantiate(Template template) => template.Spawn(Container);

    /// <summary>Puts a widget on the services' canvas; as its first child, beneath the others.</summary>
    public static T InstantiateUI<T>(T widget, bool firstChild = false) where T : Widget
    {
        var canvas = Overlay.Value is { IsAlive: true } alive
            ? alive
            : Container.AddChild(new Canvas("ServiceCanvas", SortingOrder));
        Overlay.Value = canvas.With(widget);
        if (firstChild)
        {
            widget.SetSiblingIndex(0);
        }

        return widget;
    }

    private static GameObject CreateContainer()
    {
        var container = new GameObject(nameof(ServiceContainer));
        container.KeepAcrossScenes();
        return container;
    }
}
