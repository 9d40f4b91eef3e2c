namespace Vardel.Engine;

/// <summary>
/// Draws a whole scene's worth of unmoving scenery, as a few large chunks of which only those in view are drawn.
/// </summary>
public sealed class StaticGeometry : Renderer
{
    private const float ChunkSize = 12;
    private const float MostChunksAcross = 20;
    private const float LamplitEdge = 2.3f;
    private const float MostEdgesAcross = 120;

    private Mesh[] chunks;

    // The whole is let go once it is split: its chunks hold all that is drawn, and a large scene's whole is tens of megabytes.
    private Mesh? scenery;
    private (Task<Mesh[]> Chunks, bool IsLamplit)? ahead;

    public StaticGeometry(Mesh scenery) => (this.scenery, chunks) = (scenery, [scenery]);

    protected internal override void Draw(RenderFrame frame)
    {
        // Split on first sight, which a game without a window never comes to.
        if (scenery is { } whole)
        {
            var isLamplit = frame.Lighting.Lamps > 0;
            chunks = ahead is { } made && made.IsLamplit == isLamplit ? made.Chunks.Result : Split(whole, isLamplit);
            (scenery, ahead) = (null, null);
        }

        foreach (var chunk in chunks)
        {
            frame.Add(new DrawItem(chunk, Transform.LocalToWorld) { IsStill = true });
        }
    }

    // The scene's first picture would otherwise wait for this, while the loading screen still covers it.
    protected override void OnCreated()
    {
        if (Graphics.IsDrawn && scenery is { } whole
            && Scenes.FindAll<Camera>().Find(camera => camera.Layers.Contains(GameObject.Layer)) is { } camera)
        {
            var isLamplit = camera.Lighting.Lamps > 0;
            ahead = (Graphics.MakeAhead(() => Split(whole, isLamplit)), isLamplit);
        }
    }

    private static Mesh[] Split(Mesh whole, bool isLamplit)
    {
        var across = 2 * whole.Bounds.Extents.Length();
        var (chunk, edge) = (MathF.Max(ChunkSize, across / MostChunksAcross), MathF.Max(LamplitEdge, across / MostEdgesAcross));
        return new MeshChunker(whole, chunk, isLamplit ? edge : float.PositiveInfinity).Split();
    }
}
