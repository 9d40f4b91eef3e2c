namespace Vardel.Engine;

/// <summary>Where a camera is and what it can see, at one moment and one shape of picture.</summary>
public readonly struct CameraView
{
    private const float Near = 0.5f;
    private const float Far = 300;
    private const float FarthestFocus = 40;

    private readonly Vector2 spread;

    /// <param name="fieldOfView">The angle from the bottom of the picture to its top, in degrees.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    public CameraView(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        spread = new Vector2(aspect, 1) * float.TanPi(fieldOfView / 360);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, Near, Far)
            * SignedDepth;
        Frustum = new Frustum(ViewProjection);
        GroundFocus = (position + (Forward * MathF.Min(FarthestFocus, position.Y / MathF.Max(-Forward.Y, 0.001f)))).Flat();
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>From the world to clip space, whose three axes all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>The spot of ground in the middle of the picture.</summary>
    public Vector3 GroundFocus { get; }

    /// <summary>Stretches the base library's depth of 0 to 1 over -1 to 1.</summary>
    internal static Matrix4x4 SignedDepth => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>Where a point shows, from (0, 0) at the top left to (1, 1); none when it is behind the camera.</summary>
    public Vector2? ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return clip.W > Near ? new Vector2(0.5f + (clip.X / clip.W / 2), 0.5f - (clip.Y / clip.W / 2)) : null;
    }

    /// <summary>The direction from the camera through a point of the viewport.</summary>
    public Vector3 RayThrough(Vector2 viewport) =>
        Vector3.Normalize(Forward + (Right * ((2 * viewport.X) - 1) * spread.X) + (Up * (1 - (2 * viewport.Y)) * spread.Y));

    /// <summary>The spot of ground that shows at a point of the viewport; none above the horizon.</summary>
    public Vector3? GroundAt(Vector2 viewport) =>
        RayThrough(viewport) is { Y: < 0 } ray ? Position - (ray * (Position.Y / ray.Y)) : null;

    /// <summary>The share of the picture's height that one metre takes up at a point.</summary>
    public float ScaleAt(Vector3 point) => 1 / (2 * spread.Y * MathF.Max(Near, Vector3.Dot(point - Position, Forward)));
}
