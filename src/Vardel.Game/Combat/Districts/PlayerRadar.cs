namespace Vardel;

/// <summary>Centres the radar on the hero when he comes.</summary>
public sealed class PlayerRadar(Radar radar) : Component
{
    protected override void OnEnabled() =>
        WhileEnabled(EventBus.Of<HeroEvent>(), heroEvent => radar.Target = heroEvent.Hero.Transform);
}
