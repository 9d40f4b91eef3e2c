namespace Vardel;

/// <summary>Stops a fight while any window has the controls, since the hero cannot defend himself meanwhile.</summary>
public sealed class FightPause : Component
{
    private bool inBattle;
    private bool paused;

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);

    protected override void OnUpdate() => SetPaused(inBattle && Input.IsCapturedByUi);

    protected override void OnDisabled() => SetPaused(false);

    private void OnHeroEvent(HeroEvent heroEvent) =>
        inBattle = !heroEvent.Hero.IsDead && heroEvent.Hero.Sibling<CharacterBattleMode>().InBattle;

    private void SetPaused(bool wanted)
    {
        // Time that somebody else has stopped, as a place's screen does, is not this one's to restart.
        if (paused != wanted && (paused || Time.Scale > 0))
        {
            (paused, Time.Scale) = (wanted, wanted ? 0 : 1);
        }
    }
}
