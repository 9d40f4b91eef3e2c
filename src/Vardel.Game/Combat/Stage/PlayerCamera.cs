namespace Vardel;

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
