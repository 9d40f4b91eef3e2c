namespace Vardel;

/// <summary>Follows the player's fighter, and draws back to show the whole yard while there is none.</summary>
public sealed class PVPCamera(FollowCamera cam) : Component
{
    private const float FightDistance = 20;
    private const float FightPitch = 40;
    private const float YardDistance = 27;
    private const float YardPitch = 24;
    private const float TiltSharpness = 4;

    /// <summary>It goes only this share of the fighter's way from the centre, which keeps his rivals in the picture.</summary>
    private static readonly Vector3 FollowShare = new(0.5f, 0, 0.7f);

    private readonly Transform focus = new GameObject("Camera focus").Transform;
    private Transform? followed;

    public void Setup(Transform target) => followed = target;

    protected override void OnCreated() => (cam.Target, cam.Pitch) = (focus, YardPitch);

    protected override void OnUpdate()
    {
        (focus.Position, cam.Distance, var pitch) = followed is { GameObject.IsAlive: true }
            ? (followed.Position * FollowShare, FightDistance, FightPitch)
            : (Vector3.Zero, YardDistance, YardPitch);
        cam.Pitch = float.Lerp(cam.Pitch, pitch, Maths.Damping(TiltSharpness, Time.UnscaledDelta));
    }
}
