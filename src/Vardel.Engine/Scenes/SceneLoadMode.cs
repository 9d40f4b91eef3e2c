namespace Vardel.Engine;

/// <summary>Whether a loaded scene replaces the running ones or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
