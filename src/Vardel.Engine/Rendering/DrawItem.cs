namespace Vardel.Engine;

/// <summary>One mesh to draw, placed in the world: one draw call.</summary>
public readonly record struct DrawItem(Mesh Mesh, Matrix4x4 Placement)
{
    public Bounds Bounds { get; init; } = Mesh.Bounds.Transformed(Placement);

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it see-through.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>A colour laid over the lit mesh, as strongly as its alpha says.</summary>
    public Color Flash { get; init; }

    /// <summary>Where each bone is, for a posed mesh.</summary>
    public Matrix4x4[]? Bones { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>A coarser mesh to draw into the sun's depth in its place: a shadow shows a silhouette, and blurred.</summary>
    public Mesh? ShadowMesh { get; init; }

    /// <summary>Whether it stays put for good, so that its shadow may be kept from one frame to the next.</summary>
    public bool IsStill { get; init; }
}
