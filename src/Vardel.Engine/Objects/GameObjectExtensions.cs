namespace Vardel.Engine;

/// <summary>Chaining calls for composing objects, each of which returns the object as its own type.</summary>
public static class GameObjectExtensions
{
    public static T With<T>(this T target, params ReadOnlySpan<Component> components) where T : GameObject
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    public static T Named<T>(this T target, string name) where T : GameObject
    {
        target.Name = name;
        return target;
    }

    public static T Inactive<T>(this T target) where T : GameObject
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Places the object in its parent's space, turned by a yaw in degrees.</summary>
    public static T At<T>(this T target, Vector3 position, float yaw = 0) where T : GameObject
    {
        target.Transform.LocalPosition = position;
        target.Transform.LocalRotation = Angles.FromYaw(yaw);
        return target;
    }
}
