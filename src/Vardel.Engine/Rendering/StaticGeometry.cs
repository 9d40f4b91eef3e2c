namespace Vardel.Engine;

/// <summary>
/// Draws a whole scene's worth of unmoving scenery, as a few large chunks of which only those in view are drawn.
/// </summary>
public sealed class StaticGeometry(Mesh scenery) : Renderer
{
    private const float ChunkSize = 12;
    private const float LamplitEdge = 2.3f;
    private const float MostEdgesAcross = 120;

    private Mesh[]? chunks;

    protected internal override void Draw(RenderFrame frame)
    {
        // Split on first sight, which a game without a window never comes to.
        foreach (var chunk in chunks ??= Split(frame.Lighting))
        {
            frame.Add(new DrawItem(chunk, Transform.LocalToWorld));
        }
    }

    private Mesh[] Split(Lighting lighting)
    {
        var edge = MathF.Max(LamplitEdge, 2 * scenery.Bounds.Extents.Length() / MostEdgesAcross);
        return new MeshChunker(scenery, ChunkSize, lighting.Lamps > 0 ? edge : float.PositiveInfinity).Split();
    }
}
