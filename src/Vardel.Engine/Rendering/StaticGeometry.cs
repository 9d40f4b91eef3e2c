namespace Vardel.Engine;

/// <summary>Draws a whole scene's worth of unmoving scenery, as a few large chunks of which only those in view are drawn.</summary>
public sealed class StaticGeometry(Mesh scenery) : Renderer
{
    private const float ChunkSize = 12;

    private Mesh[]? chunks;

    protected internal override void Draw(RenderFrame frame)
    {
        // Split on first sight, which a game without a window never comes to.
        foreach (var chunk in chunks ??= scenery.Split(ChunkSize))
        {
            frame.Add(new DrawItem(chunk, Transform.LocalToWorld));
        }
    }
}
