namespace Vardel;

/// <summary>
/// A component that only holds the views of one screen, for handlers to look up in <see cref="SceneReferences"/>.
/// </summary>
public abstract class AutoReferencerBase : Component;

/// <inheritdoc/>
public abstract class AutoReferencer<T> : AutoReferencerBase where T : AutoReferencer<T>;
