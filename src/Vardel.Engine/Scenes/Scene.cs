namespace Vardel.Engine;

/// <summary>A loaded scene: the objects that are made and destroyed together.</summary>
public sealed class Scene(int index, string name)
{
    public int Index => index;

    public string Name => name;

    public IReadOnlyList<GameObject> Objects => Roots;

    internal List<GameObject> Roots { get; } = [];

    internal void DestroyObjects()
    {
        // Everything is disabled before anything is destroyed, so a handler's last words still find its hub.
        while (Roots.Count > 0)
        {
            var doomed = Roots.ToArray();
            Array.ForEach(doomed, root => root.BeginDestroy());
            Array.ForEach(doomed, root => root.EndDestroy());
        }
    }
}
