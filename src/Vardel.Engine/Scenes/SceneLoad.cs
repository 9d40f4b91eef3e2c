namespace Vardel.Engine;

/// <summary>A requested scene on its way in. It takes over at the start of a frame, never in the middle of one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition, SceneLoadMode mode) => (Definition, Mode) = (definition, mode);

    /// <summary>Clear this to hold the scene back at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }

    internal SceneLoadMode Mode { get; }
}
