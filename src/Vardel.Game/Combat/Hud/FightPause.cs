namespace Vardel;

/// <summary>
/// Stops a fight while any window has the controls, since the hero cannot defend himself meanwhile. His saved waits, such
/// as the one between two medicines, stand still with it.
/// </summary>
public sealed class FightPause : Component
{
    private bool inBattle;
    private bool paused;

    protected override void OnEnabled() => WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);

    protected override void OnUpdate() => SetPaused(inBattle && Input.IsCapturedByUi);

    protected override void OnDisabled() => SetPaused(false);

    private void OnHeroEvent(HeroEvent heroEvent) =>
        inBattle = !heroEvent.Hero.IsDead && heroEvent.Hero.Sibling<CharacterBattleMode>().InBattle;

    // Written in every paused frame, because a place's screen restarts time before it has let go of the controls.
    private void SetPaused(bool wanted)
    {
        if (wanted || paused)
        {
            if (wanted && !paused)
            {
                HeroCooldown.HoldAll();
            }
            else if (!wanted && paused)
            {
                HeroCooldown.ReleaseAll();
            }

            (paused, Time.Scale) = (wanted, wanted ? 0 : 1);
        }
    }
}
