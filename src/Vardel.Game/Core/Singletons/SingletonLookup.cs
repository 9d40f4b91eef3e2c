namespace Vardel;

/// <summary>Finds or makes the one run-long component of a type.</summary>
internal static class SingletonLookup<T> where T : Component, new()
{
    private static readonly RunLocal<T?> Known = new();

    public static T FindOrCreate()
    {
        if (Known.Value is { IsAlive: true } known)
        {
            return known;
        }

        var found = Scenes.FindAll<T>().FindAll(component => component.GameObject.IsActive);
        if (found.Count == 0)
        {
            return Create();
        }

        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else
        {
            Log.Info("[Singleton] Using instance already created: " + found[0].GameObject.Name);
        }

        return Known.Value = found[0];
    }

    // A composition of its own, so that the service is ready when it is handed out, even while a scene is being built.
    private static T Create() => GameObject.Compose(() =>
    {
        var holder = new GameObject("(singleton) " + typeof(T));
        holder.KeepAcrossScenes();
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed, "
            + $"so '{holder.Name}' was created and kept across scene loads.");
        return Known.Value = holder.Add(new T());
    });
}
