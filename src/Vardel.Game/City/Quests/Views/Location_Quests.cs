namespace Vardel;

/// <summary>Puts a button on a place's screen for each open sub-task of the accepted quests that is done there.</summary>
public sealed class Location_Quests(Widget questButtons) : Component
{
    /// <summary>The most buttons a place shows at once; any further ones move up as these are used.</summary>
    public const int Slots = 4;

    private static QuestsManager_Master Quests => QuestsManager_Master.Required;

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<Location_Master>().EventShowLocation, UpdateQuestData);

        // The phone opens over a place, and a quest may be accepted or skipped in it.
        WhileEnabled(Quests.EventAcceptQuest, _ => UpdateQuestData());
        WhileEnabled(Quests.EventCheckQuestsComplete, UpdateQuestData);
    }

    private static Button CreateQuestButton(Quest quest, IQuestSettingsButton task)
    {
        var icon = (task as QuestSettingsItems)?.Item.Icon ?? quest.Icon;
        var price = task is QuestSettingsMoney payment ? $"{payment.MoneyAmount} <sprite=stats/money>" : "";
        var button = ActionCards.Card(icon, task.GetButtonText(), quest.QuestName, price).Highlighted().Named("Quest button");
        return button.OnClick(() =>
        {
            Log.Info($"Quest button click questSettingsButton = {task.GetButtonText()}");
            Quests.CallEventQuestButtonClick(task, () => button.SetActive(false));
        });
    }

    private void UpdateQuestData()
    {
        var open = Quests.GetAcceptedQuestSettingsButtonByLocationDict(Sibling<Location_Master>().Location);
        var buttons = open.SelectMany(entry => entry.Value.Select(task => CreateQuestButton(entry.Key, task)))
            .Take(Slots).ToList();
        questButtons.Clear();
        questButtons.With(buttons).SetActive(buttons.Count > 0);
    }
}
