namespace Vardel;

/// <summary>The scene's hub of the quests. Its companions on the same object draw them, count progress and pay.</summary>
public sealed class QuestsManager_Master : MasterSingleton<QuestsManager_Master>
{
    public Signal EventGenerateQuests { get; } = new();

    public Signal<Quest> EventAcceptQuest { get; } = new();

    /// <summary>Raised with the sub-task whose button was pressed, and what to do if the press succeeds.</summary>
    public Signal<IQuestSettingsButton, Action> EventQuestButtonClick { get; } = new();

    /// <summary>Raised for the fighters that were spawned for a quest, and for no others, with the sub-task each was made for.</summary>
    public Signal<CharacterEx, QuestSettingsFight> EventOnEnemyDie { get; } = new();

    public Signal EventCheckQuestsComplete { get; } = new();

    public Signal EventSaveQuests { get; } = new();

    public Signal<QuestSettingsItems, int, Action> EventTryGiveItem { get; } = new();

    public IReadOnlyList<Quest> ActiveQuests => Sibling<QuestsManager_Quests>().Quests;

    /// <summary>The first open sub-task of the accepted quests. It allocates nothing, so a HUD may ask every frame.</summary>
    public QuestSettings? NextTask
    {
        get
        {
            for (var index = 0; index < ActiveQuests.Count; index++)
            {
                if (ActiveQuests[index] is { QuestState: QuestState.Accepted, OpenTask: { } task })
                {
                    return task;
                }
            }

            return null;
        }
    }

    private IEnumerable<Quest> Accepted => ActiveQuests.Where(quest => quest.QuestState == QuestState.Accepted);

    /// <summary>Adds the hub to the scene and the quests app to the phone.</summary>
    public static void Install(GameObject game)
    {
        new GameObject("QuestsManager").With(
            new QuestsManager_Master(),
            new QuestsManager_Quests(Vardel.ActiveQuests.Find()),
            new QuestsManager_QuestFight(),
            new QuestsManager_QuestItems(),
            new QuestsManager_Buttons());
        Phone_Quests.Install(game);
    }

    /// <summary>Whether an accepted quest's next step is at a place. It allocates nothing either.</summary>
    public bool LeadsTo(Locations place)
    {
        for (var index = 0; index < ActiveQuests.Count; index++)
        {
            if (ActiveQuests[index] is { QuestState: QuestState.Accepted, OpenTask: { } task } && task.GetLocation() == place)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The accepted quests whose sub-tasks are all of one kind, with those. A mixed quest is left out whole.</summary>
    public Dictionary<Quest, List<T>> GetAcceptedQuestSettingsDict<T>() where T : QuestSettings => Accepted
        .Where(quest => quest.QuestSettings.All(task => task is T))
        .ToDictionary(quest => quest, quest => quest.QuestSettings.Cast<T>().ToList());

    public List<T> GetAcceptedQuestSettings<T>() where T : QuestSettings =>
        [.. GetAcceptedQuestSettingsDict<T>().Values.SelectMany(tasks => tasks)];

    /// <summary>For each accepted quest, its open sub-tasks that have a button at a place.</summary>
    public Dictionary<Quest, List<IQuestSettingsButton>> GetAcceptedQuestSettingsButtonByLocationDict(Locations location) =>
        Accepted.ToDictionary(quest => quest, quest => quest.QuestSettings
            .Where(task => !task.Completed && task.GetLocation() == location).OfType<IQuestSettingsButton>().ToList());

    /// <summary>Takes an offered quest. False, with nothing done, when the quest is no longer on offer.</summary>
    public bool Accept(Quest quest)
    {
        if (!ActiveQuests.Contains(quest))
        {
            return false;
        }

        CallEventAcceptQuest(quest);
        return true;
    }

    /// <summary>
    /// Finishes an offered quest at once for its premium price, to be paid on the confirmation of its last message as if it
    /// had been played. False, with nothing taken, when the quest is no longer on offer.
    /// </summary>
    public bool Skip(Quest quest)
    {
        if (!ActiveQuests.Contains(quest))
        {
            return false;
        }

        // A card stays as it was drawn, so the street may have finished its quest behind the phone.
        if (quest.QuestState != QuestState.Completed && !quest.IsDue)
        {
            Array.ForEach(quest.QuestSettings, task => task.Complete());
            Player_Master.Required.CallEventUpdatePremiumCurrency(-quest.SkipPrice);
            CallEventCheckQuestsComplete();
        }

        return true;
    }

    /// <summary>Counts a sub-task's items as handed over. They leave the bag only when its quest ends.</summary>
    public void Deliver(QuestSettingsItems task)
    {
        task.Count(task.QuantityMissing);
        CallEventSaveQuests();
        CallEventCheckQuestsComplete();
    }

    public void CallEventGenerateQuests() => EventGenerateQuests.Raise();

    public void CallEventAcceptQuest(Quest quest) => EventAcceptQuest.Raise(quest);

    public void CallEventQuestButtonClick(IQuestSettingsButton task, Action success) =>
        EventQuestButtonClick.Raise(task, success);

    public void CallEventOnEnemyDie(CharacterEx enemy, QuestSettingsFight task) => EventOnEnemyDie.Raise(enemy, task);

    public void CallEventCheckQuestsComplete() => EventCheckQuestsComplete.Raise();

    public void CallEventSaveQuests() => EventSaveQuests.Raise();

    public void CallEventTryGiveItem(QuestSettingsItems task, int quantity, Action callback) =>
        EventTryGiveItem.Raise(task, quantity, callback);
}
