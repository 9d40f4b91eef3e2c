namespace Vardel.Engine;

/// <summary>The hooks through which the engine calls a component.</summary>
[Flags]
internal enum FramePhase
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    Disabled = 64,
    Destroyed = 128,
    Quit = 256,
}
