namespace Vardel.Engine;

/// <summary>How to make one scene.</summary>
/// <param name="Index">The number the scene is loaded by.</param>
/// <param name="Name">The scene's name.</param>
/// <param name="Build">Makes the scene's objects, as one composition.</param>
public sealed record SceneDefinition(int Index, string Name, Action Build)
{
    /// <summary>
    /// The large pictures that its first frame shows. They are read ahead while the scene is on its way, as reading is most
    /// of the cost of painting them.
    /// </summary>
    public IReadOnlyList<Sprite> Pictures { get; init; } = [];

    /// <summary>
    /// Whether its making allocates tens of megabytes in the frame that opens it and on the threads that make what it shows
    /// first. While a window's scene of this kind is made, the collector is held off (<see cref="Graphics.IsMakingAhead"/>).
    /// </summary>
    public bool IsLarge { get; init; }
}
