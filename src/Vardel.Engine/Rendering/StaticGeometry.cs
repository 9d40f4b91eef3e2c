namespace Vardel.Engine;

/// <summary>
/// Draws a whole scene's worth of unmoving scenery, as a few large chunks of which only those in view are drawn.
/// </summary>
public sealed class StaticGeometry(Mesh scenery) : Renderer
{
    private const float ChunkSize = 12;
    private const float MostChunksAcross = 20;
    private const float LamplitEdge = 2.3f;
    private const float MostEdgesAcross = 120;

    private Mesh[] chunks = [scenery];
    private bool isSplit;

    protected internal override void Draw(RenderFrame frame)
    {
        // Split on first sight, which a game without a window never comes to.
        if (!isSplit)
        {
            (chunks, isSplit) = (Split(chunks[0], frame.Lighting), true);
        }

        foreach (var chunk in chunks)
        {
            frame.Add(new DrawItem(chunk, Transform.LocalToWorld));
        }
    }

    private static Mesh[] Split(Mesh whole, Lighting lighting)
    {
        var across = 2 * whole.Bounds.Extents.Length();
        var (chunk, edge) = (MathF.Max(ChunkSize, across / MostChunksAcross), MathF.Max(LamplitEdge, across / MostEdgesAcross));
        return new MeshChunker(whole, chunk, lighting.Lamps > 0 ? edge : float.PositiveInfinity).Split();
    }
}
