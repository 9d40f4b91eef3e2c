/*
 * Turns killing blows into experience and keeps the level, rate and skill points on the HUD
 * current. Stat changes reach the HUD through the Changed subscription, and the HUD comes back
 * through LevelupClicked.
 */
namespace Vardel;

/// <summary>Gives the hero experience for those he beats, and raises his level when the player asks.</summary>
public sealed class HeroExp(HeroStatExp expStat, HeroStatSkillPoints skillPointsStat) : CharacterAbility
{
    private IHeroHud? gui;

    public void Add(int amount = 10) => expStat.Change(amount);

    public void LevelupClicked()
    {
        expStat.TryLevelup(skillPointsStat);
        gui?.ShowLevelupScreen(UpdateViews);
        UpdateViews();
    }

    public void UpdateViews() => gui?.UpdateExp(expStat.Level, expStat.Rate, skillPointsStat.Value);

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<DamageTakenEvent>(), OnDamageTaken);

        // Rewards write the stat directly.
        WhileEnabled(expStat.Changed, UpdateViews);
    }

    protected override void Initialization()
    {
        gui = IHeroHud.Of(Character);
        gui?.InitExpView(LevelupClicked);
        UpdateViews();
    }

    private void OnDamageTaken(DamageTakenEvent blow)
    {
        // Counts only a blow by this hero that leaves no health: one that leaves 3 gives nothing,
        // one that leaves 0 gives the victim's Exp.
        if (blow.Instigator == GameObject && blow.CurrentHealth <= 0
            && blow.AffectedCharacter?.FindSibling<IMortal>() is { } victim)
        {
            Add(victim.Exp);
        }
    }
}
