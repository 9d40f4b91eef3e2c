namespace Vardel;

/// <summary>Follows the player's fighter, and draws back to show the whole yard while there is none.</summary>
public sealed class PVPCamera(FollowCamera cam, Transform yard) : Component
{
    private const float FightDistance = 19;
    private const float FightPitch = 40;
    private const float YardDistance = 27;
    private const float YardPitch = 24;
    private const float TiltSharpness = 4;

    public void Setup(Transform target) => cam.Target = target;

    protected override void OnCreated() => cam.Pitch = YardPitch;

    protected override void OnUpdate()
    {
        if (cam.Target is not { GameObject.IsAlive: true })
        {
            Setup(yard);
        }

        var (distance, pitch) = cam.Target == yard ? (YardDistance, YardPitch) : (FightDistance, FightPitch);
        cam.Distance = distance;
        cam.Pitch = float.Lerp(cam.Pitch, pitch, Maths.Damping(TiltSharpness, Time.UnscaledDelta));
    }
}
