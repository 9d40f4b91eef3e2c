namespace Vardel;

/// <summary>
/// Spawns templates by reference: loads each once, serves requests in order, and lets go with the last instance.
/// </summary>
public sealed class AssetSpawnManager : MasterSingleton<AssetSpawnManager>
{
    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>Spawns an instance under a parent and hands it to the callback, in a later frame.</summary>
    public void SpawnReference(AssetReference reference, GameObject? parent, Action<GameObject>? callback)
    {
        if (!entries.TryGetValue(reference.Key, out var entry))
        {
            entries[reference.Key] = entry = new Entry(new Lazy<Template>(reference.Load));
        }

        entry.Users++;
        After(Wait.NextFrame, () =>
        {
            var instance = entry.Template.Value.Spawn(parent);
            instance.Add(new DestroyNotifier(reference)).Destroyed.Add(Remove);
            callback?.Invoke(instance);
        });
    }

    private void Remove(AssetReference reference, DestroyNotifier notifier)
    {
        if (--entries[reference.Key].Users == 0)
        {
            entries.Remove(reference.Key);
        }
    }

    /// <summary>A template that is in use.</summary>
    private sealed record Entry(Lazy<Template> Template)
    {
        /// <summary>Live instances and waiting requests.</summary>
        public int Users { get; set; }
    }
}
