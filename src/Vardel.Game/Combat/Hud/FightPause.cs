namespace Vardel;

/// <summary>
/// Stops a fight while the settings, a dialog or one of the hero's windows hide it, since he cannot defend himself meanwhile.
/// </summary>
public sealed class FightPause(GUIManagerEx gui) : Component
{
    private bool settingsOpen;
    private bool inBattle;
    private bool paused;

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEvent>(), OnHeroEvent);
        WhileEnabled(GameManager_Master.Instance?.EventShowSettings, () => settingsOpen = true);
        WhileEnabled(GameManager_Master.Instance?.EventHideSettings, () => settingsOpen = false);
    }

    protected override void OnUpdate() => SetPaused(inBattle && (gui.IsWindowOpen || settingsOpen || OpenDialog.Any));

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
