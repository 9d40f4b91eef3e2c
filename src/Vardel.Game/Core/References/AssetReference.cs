namespace Vardel;

/// <summary>An object template that is kept apart from the scenes and loaded only while it has instances.</summary>
/// <param name="Key">Names the template; two references with one key are the same.</param>
/// <param name="Load">Makes the template.</param>
public sealed record AssetReference(string Key, Func<Template> Load)
{
    public bool KeyIsValid => Key.Length > 0;
}
