namespace Vardel.Engine;

/// <summary>Glides a camera after a target in a three-quarter view from above, and keeps the target in sight.</summary>
public sealed class FollowCamera(Camera camera) : Component
{
    private const float Sharpness = 6;
    private const float AimHeight = 1;

    private Vector3? focus;
    private float distance;

    public Camera Camera => camera;

    /// <summary>Whom to follow. The first target is jumped to, and later ones are glided to.</summary>
    public Transform? Target { get; set; }

    /// <summary>The metres from the target; at the default a person is about an eighth of the picture tall.</summary>
    public float Distance { get; set; } = 20;

    /// <summary>How steeply it looks down, in degrees.</summary>
    public float Pitch { get; set; } = 40;

    /// <summary>The heading it looks along, in degrees.</summary>
    public float Yaw { get; set; }

    /// <summary>Makes a scene's main camera.</summary>
    public static FollowCamera Create(Lighting lighting, Transform? target = null)
    {
        var rig = new GameObject("Camera").With(new AudioListener());
        return rig.Add(new FollowCamera(rig.Add(new Camera { Lighting = lighting })) { Target = target });
    }

    protected override void OnLateUpdate()
    {
        camera.Revealed = Target is { GameObject.IsAlive: true } ? Target : null;
        var share = focus is null ? 1 : Maths.Damping(Sharpness, Time.UnscaledDelta);
        distance = float.Lerp(distance, Distance, share);
        if (camera.Revealed is { } target)
        {
            focus = Vector3.Lerp(focus ?? default, target.Position + new Vector3(0, AimHeight, 0), share);
        }

        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0);
        Transform.Position = (focus ?? default) - (Transform.Forward * distance);
    }
}
