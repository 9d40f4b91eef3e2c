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
    private (Task<Mesh[]> Chunks, bool IsLamplit)? ahead;

    protected internal override void Draw(RenderFrame frame)
    {
        // Split on first sight, which a game without a window never comes to.
        if (!isSplit)
        {
            var isLamplit = frame.Lighting.Lamps > 0;
            chunks = ahead is { } made && made.IsLamplit == isLamplit ? made.Chunks.Result : Split(scenery, isLamplit);
            (isSplit, ahead) = (true, null);
        }

        foreach (var chunk in chunks)
        {
            frame.Add(new DrawItem(chunk, Transform.LocalToWorld) { IsStill = true });
        }
    }

    // The scene's first picture would otherwise wait for this, while the loading screen still covers it.
    protected override void OnCreated()
    {
        if (Graphics.IsDrawn && Scenes.FindAll<Camera>().Find(camera => camera.Layers.Contains(GameObject.Layer)) is { } camera)
        {
            var isLamplit = camera.Lighting.Lamps > 0;
            ahead = (Graphics.MakeAhead(() => Split(scenery, isLamplit)), isLamplit);
        }
    }

    private static Mesh[] Split(Mesh whole, bool isLamplit)
    {
        var across = 2 * whole.Bounds.Extents.Length();
        var (chunk, edge) = (MathF.Max(ChunkSize, across / MostChunksAcross), MathF.Max(LamplitEdge, across / MostEdgesAcross));
        return new MeshChunker(whole, chunk, isLamplit ? edge : float.PositiveInfinity).Split();
    }
}
