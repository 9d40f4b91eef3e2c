namespace Vardel.Engine;

/// <summary>How to make one scene.</summary>
/// <param name="Index">The number the scene is loaded by.</param>
/// <param name="Name">The scene's name.</param>
/// <param name="Build">Makes the scene's objects, as one composition.</param>
public sealed record SceneDefinition(int Index, string Name, Action Build);
