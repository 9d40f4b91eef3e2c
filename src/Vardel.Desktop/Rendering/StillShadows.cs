namespace Vardel.Desktop;

/// <summary>
/// The depth of the still casters as one camera's sun saw them last, kept until the sun's box or the casters change; a
/// standing camera then redraws only what moves.
/// </summary>
internal sealed class StillShadows(Gl gl) : IDisposable
{
    public ShadowMap Map { get; } = new(gl);

    public StillCasters Casters { get; } = new();

    public void Dispose() => Map.Dispose();
}
