namespace Vardel;

/// <summary>Puts the camera on each hero who is spawned.</summary>
public sealed class PlayerCamera(DistrictCamera camera) : Component
{
    protected override void OnEnabled() =>
        WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(hero => camera.Follow(hero.Transform)));
}
