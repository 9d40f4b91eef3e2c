namespace Vardel;

/// <summary>A walkable scene's camera.</summary>
public sealed class DistrictCamera(FollowCamera rig) : Component
{
    public FollowCamera Rig => rig;

    public void Follow(Transform target) => rig.Target = target;
}

/// <summary>Puts the camera on each hero who is spawned.</summary>
public sealed class PlayerCamera(DistrictCamera camera) : Component
{
    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);

    private void OnHeroEvent(HeroEvent heroEvent)
    {
        if (heroEvent.EventType == HeroEvent.Type.Spawned)
        {
            camera.Follow(heroEvent.Hero.Transform);
        }
    }
}
