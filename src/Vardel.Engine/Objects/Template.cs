namespace Vardel.Engine;

/// <summary>A recipe for an object that is made many times, or later than its scene.</summary>
/// <param name="Name">The name each instance gets.</param>
/// <param name="Build">Adds the components and children to a new, placed object.</param>
public sealed record Template(string Name, Action<GameObject> Build)
{
    /// <summary>Makes an instance, whose components are created and enabled by the time it is returned.</summary>
    public GameObject Spawn(GameObject? parent = null, Vector3 localPosition = default, float yaw = 0) =>
        GameObject.Compose(() =>
        {
            var instance = new GameObject(Name, parent).At(localPosition, yaw);
            Build(instance);
            return instance;
        });
}
