namespace Vardel.Engine;

/// <summary>The box of the world, around what a camera looks at, for which shadows are worked out.</summary>
public readonly struct SunView
{
    /// <summary>The width and height of the shadow picture, in texels.</summary>
    public const int Resolution = 1024;

    /// <summary>The length of the box along the sun's rays, in metres.</summary>
    public const float Depth = 120;

    public SunView(in CameraView view, Vector3 toSun, float radius)
    {
        // A tilted camera sees more ground beyond its focus than before it.
        var center = view.GroundFocus + (view.Forward.Flat() * radius * 0.2f);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);

        // Moving by whole texels keeps the shadows' edges from crawling as the camera glides.
        TexelSize = 2 * radius / Resolution;
        var origin = Vector3.Round(Vector3.Transform(center, turn) / TexelSize) * TexelSize;
        ViewProjection = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / Depth);
        Frustum = new Frustum(ViewProjection);
    }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>The width of one texel, in metres.</summary>
    public float TexelSize { get; }
}
