namespace Vardel.Engine;

/// <summary>Looks along its object's forward axis. The main one fills the window; any other is shown by a widget.</summary>
public sealed class Camera : Component
{
    /// <summary>The layer of things that are only shown inside the interface, which a camera leaves out unless told.</summary>
    public const int PreviewLayer = 31;

    private static readonly RunLocal<List<Camera>> MainCameras = new(() => []);

    private float shakeMetres;
    private float shakeSeconds = 1;
    private float shakeEnd;

    /// <summary>The camera that fills the window: the one enabled last.</summary>
    public static Camera? Main => MainCameras.Value is [.., var last] ? last : null;

    /// <summary>False for a camera that only a widget shows.</summary>
    public bool FillsWindow { get; init; } = true;

    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 34;

    /// <summary>The shape a fixed shot was composed for: a narrower picture keeps its width and shows more height.</summary>
    public float ComposedAspect { get; init; }

    public Lighting Lighting { get; set; } = new();

    public LayerMask Layers { get; set; } = LayerMask.All.Without(PreviewLayer);

    /// <summary>How far from the middle of the view real shadows fall; 0 for blobs at any quality.</summary>
    public float ShadowRadius { get; set; } = 19;

    /// <summary>Whoever must stay in sight: scenery between the camera and them is cut away.</summary>
    public Transform? Revealed { get; set; }

    /// <summary>Trembles, dying away over the given time. A weaker shake does not cut a stronger one short.</summary>
    public void Shake(float metres, float seconds = 0.25f)
    {
        if (metres >= Tremor() && seconds > 0)
        {
            (shakeMetres, shakeSeconds, shakeEnd) = (metres, seconds, Time.UnscaledNow + seconds);
        }
    }

    /// <summary>The view through a picture of the given width over height.</summary>
    public CameraView ViewAt(float aspect)
    {
        var now = Time.UnscaledNow;
        var jolt = (Transform.Right * MathF.Sin(now * 71)) + (Transform.Up * MathF.Sin(now * 93));
        var fieldOfView = aspect < ComposedAspect
            ? 360 * float.AtanPi(float.TanPi(FieldOfView / 360) * ComposedAspect / aspect)
            : FieldOfView;
        return new CameraView(Transform.Position + (jolt * Tremor()), Transform.Rotation, fieldOfView, aspect);
    }

    protected override void OnEnabled()
    {
        if (FillsWindow)
        {
            MainCameras.Value.Add(this);
        }
    }

    protected override void OnDisabled() => MainCameras.Value.Remove(this);

    private float Tremor() => shakeMetres * Maths.Clamp01((shakeEnd - Time.UnscaledNow) / shakeSeconds);
}
