namespace Vardel;

/// <summary>Centres the radar on the hero when he comes.</summary>
public sealed class PlayerRadar(Radar radar) : Component
{
    protected override void OnEnabled() =>
        WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(hero => radar.Target = hero.Transform));
}
