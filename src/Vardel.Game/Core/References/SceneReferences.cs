namespace Vardel;

/// <summary>
/// Publishes the scene's reference holders. It is a scene's first component, so that every other can look them up.
/// </summary>
public sealed class SceneReferences : Component
{
    private static readonly RunLocal<List<AutoReferencerBase>> Published = new(() => []);

    /// <summary>The scene's first holder of exactly this type, if it has one.</summary>
    public static T? GetReference<T>() where T : AutoReferencerBase => GetReferences<T>().FirstOrDefault();

    public static T[] GetReferences<T>() where T : AutoReferencerBase =>
        [.. Published.Value.Where(holder => holder.GetType() == typeof(T)).Cast<T>()];

    /// <summary>The holder that the scene is known to have.</summary>
    public static T Require<T>() where T : AutoReferencerBase =>
        GetReference<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    protected override void OnCreated() => Published.Value = Scenes.FindAll<AutoReferencerBase>();

    protected override void OnDestroyed() => Published.Value = [];
}
