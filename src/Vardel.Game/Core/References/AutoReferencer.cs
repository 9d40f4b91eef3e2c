namespace Vardel;

/// <summary>
/// A component that only holds the views of one screen, for handlers to look up in <see cref="SceneReferences"/>.
/// </summary>
public abstract class AutoReferencerBase : Component;

/// <summary>The base of a screen's holder, which names its own type.</summary>
public abstract class AutoReferencer<T> : AutoReferencerBase where T : AutoReferencer<T>;
