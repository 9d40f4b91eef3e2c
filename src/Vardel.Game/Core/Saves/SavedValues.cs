namespace Vardel;

/// <summary>The typed values of one save file, by key. A value's type must be one of <see cref="SaveTypes"/>.</summary>
public sealed class SavedValues : Dictionary<string, object?>
{
    /// <summary>The value under a key, or the fallback when there is none of that type.</summary>
    public T Get<T>(string key, T fallback) => TryGetValue(key, out var value) && value is T typed ? typed : fallback;
}
