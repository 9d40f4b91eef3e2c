/*
 * Shows one toggle per ability, a details panel for the selected one and a row of slots. Clicking
 * a toggle only moves the selection; learning or clicking a slot changes HeroBattleAbilities and
 * then redraws everything from a fresh list. Toggles and abilities are matched by position, so
 * both must keep the catalogue's order.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The window in which battle skills are read about, learned and put into the three slots.</summary>
public sealed class BattleAbilitiesScreen : HeroWindow
{
    private readonly HeroBattleAbilities config;
    private readonly BattleAbilityInfoToggle[] toggles;
    private readonly BattleAbilityInfoSlot[] slots;
    private readonly DetailsPanel details = new(340);
    private readonly Label condition = Ui.Caption().Bold().Centered();
    private readonly Label usage = Ui.Caption().Tint(Theme.Gold).Centered();
    private readonly Button learnButton = Ui.Primary("").Named("Learn");
    /// <summary>
    /// A snapshot of value records, which does not follow later changes; UpdateViews must replace
    /// it after each one.
    /// </summary>
    private List<CharacterBattleAbilityInfo> abilities;
    private int selectedToggleIndex;

    public BattleAbilitiesScreen(HeroBattleAbilities config)
        : base("BattleAbilitiesScreen", GetTerm("BattleAbilities"), 1080)
    {
        (this.config, abilities) = (config, config.GetAbilities());
        toggles = [.. abilities.Select((info, index) => new BattleAbilityInfoToggle(info.Id, () => ToggleSelected(index)))];
        slots = [.. Enumerable.Range(0, HeroBattleAbilities.MaxSelectedAbilities)
            .Select(slot => new BattleAbilityInfoSlot(slot, () => SlotClicked(slot)))];
        details.Footer.With(usage, condition, learnButton.OnClick(Learn));
        var slotRow = Ui.Well(Ui.Row(Ui.Caption(GetTerm("AbilitySlotsHint")).Grow()).With(slots));
        var choice = Ui.Column(Ui.Grid(4, toggles), Ui.Spacer(), slotRow);
        Containing(Ui.Row(choice.Grow(), details.MinHeight(480)).Gap(24).AlignItems(Align.Stretch));
        Shown.Add(UpdateViews);
    }

    /// <summary>
    /// Needs at least one ability in the catalogue, since the selection starts at index 0.
    /// </summary>
    private CharacterBattleAbilityInfo AbilityInfo => abilities[selectedToggleIndex];

    private void ToggleSelected(int index)
    {
        selectedToggleIndex = index;
        UpdateInfo();
    }

    /// <summary>
    /// LearnAbility checks no conditions, so on this path they are enforced only by the button,
    /// which UpdateInfo enables through CanLearn.
    /// </summary>
    private void Learn()
    {
        config.LearnAbility(AbilityInfo.Id);
        SoundManager.Play(Sounds.Skill);
        UpdateViews();
    }

    private void SlotClicked(int slot)
    {
        // HeroBattleAbilities accepts unlearned ids, so this test keeps them out of the slots.
        if (AbilityInfo.Learned)
        {
            config.ChangeSelectedAbility(AbilityInfo.Id, slot);
            UpdateViews();
        }
    }

    private void UpdateViews()
    {
        // Fetched before the updates below, because the details and the slots both read this list.
        abilities = config.GetAbilities();
        foreach (var (toggle, info) in toggles.Zip(abilities))
        {
            toggle.Setup(info);
        }

        UpdateInfo();
        UpdateSlots();
    }

    private void UpdateSlots()
    {
        foreach (var (slot, id) in slots.Zip(config.GetSelectedAbilities()))
        {
            // An id that matches no ability, as in an empty slot, falls back to the empty record,
            // whose missing icon makes the view show its empty-slot text.
            slot.Setup(abilities.FirstOrDefault(ability => ability.Id == id, CharacterBattleAbilityInfo.Empty));
        }
    }

    private void UpdateInfo()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Select(index == selectedToggleIndex);
        }

        var info = AbilityInfo;
        details.Show(info.Icon, info.Title, info.Descr);
        (usage.Text, condition.Text, condition.Color) =
            (info.Usage, info.Condition, info.ConditionReady ? Theme.Text : Theme.Danger);
        (learnButton.Text, learnButton.Interactable) =
            (GetTerm(info.Learned ? "AbilityLearned" : "AbilityLearn"), info.CanLearn);
    }
}
