namespace Vardel.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    private long lastSeenFrame = long.MinValue;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether a camera drew it in this frame or the last.</summary>
    public bool IsVisible => lastSeenFrame >= Time.Frame - 1;

    protected internal override void Draw(RenderFrame frame)
    {
        if (frame.Add(new DrawItem(Mesh, Transform.LocalToWorld) { Tint = Tint, CastsShadow = CastsShadow }))
        {
            lastSeenFrame = Time.Frame;
        }
    }
}
