namespace Vardel.Engine;

/// <summary>The box of the world, around what a camera looks at, for which shadows are worked out.</summary>
public readonly struct SunView
{
    /// <summary>The width and height of the shadow picture, in texels.</summary>
    public const int Resolution = 1024;

    /// <summary>The length of the box along the sun's rays, in metres.</summary>
    public const float Depth = 120;

    /// <summary>How much wider than the radius asked for the box is on each side, as a share of that radius.</summary>
    private const float Margin = 0.125f;

    /// <param name="radius">How far around the camera's focus shadows must reach.</param>
    public SunView(in CameraView view, Vector3 toSun, float radius)
    {
        // A tilted camera sees more ground beyond its focus than before it.
        var center = view.GroundFocus + (view.Forward.Flat() * radius * 0.2f);
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);

        // The box stands on a grid of whole texels, as wide as its margin allows, so that it moves, and the scenery's depth is
        // drawn again, only every few metres that the camera goes, and the shadows' edges never crawl as it glides.
        var half = radius * (1 + Margin);
        TexelSize = 2 * half / Resolution;
        var step = MathF.Round(2 * radius * Margin / TexelSize) * TexelSize;
        var origin = Vector3.Round(Vector3.Transform(center, turn) / step) * step;
        ViewProjection = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / half, 1 / half, 2 / Depth);
        Frustum = new Frustum(ViewProjection);
    }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>The width of one texel, in metres.</summary>
    public float TexelSize { get; }
}
