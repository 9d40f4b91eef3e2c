namespace Vardel;

/// <summary>A bench, a stall or a fireside at which a townsperson stays put from the hero's coming on.</summary>
public sealed class CitizenPost(CitizenConfig config, Stance stance) : Component
{
    /// <summary>So heavy that nobody walks through him.</summary>
    public const float Weight = 1000;

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);

    private void OnHeroEvent(HeroEvent heroEvent)
    {
        if (heroEvent.EventType != HeroEvent.Type.Spawned || GameObject.Children.Count > 0)
        {
            return;
        }

        // A body that moved would be pushed off its own bench.
        var citizen = config.Create(GameObject);
        (citizen.RestStance, citizen.Controller.Enabled, citizen.Controller.Collider.Weight) = (stance, false, Weight);
        citizen.Sibling<CharacterOrientation>().Enabled = stance != Stance.Sit;
    }
}
