/*
 * Runs the life of the offered quests, from the draw to the reward. Entering Prepare replaces the
 * list with a new draw, and any other phase empties it. Each check for finished quests opens a
 * last message per quest that is due, and only its confirmation leads to Finish, which pays.
 * Between the two the quest is held in a set that lives in memory alone, so after a restart the
 * check in OnStart can show an unconfirmed message again.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Keeps the offered quests: draws them for the Prepare phase, pays them, and withdraws them after it.</summary>
public sealed class QuestsManager_Quests(ActiveQuests activeQuests) : Component
{
    /// <summary>The quests whose last message is open: a second check must not offer them again.</summary>
    private readonly HashSet<Quest> pending = [];

    public IReadOnlyList<Quest> Quests => activeQuests.Quests;

    private static GameManager_Master Game => GameManager_Master.Required;

    private QuestsManager_Master Hub => Sibling<QuestsManager_Master>();

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventGenerateQuests, GenerateQuests);
        WhileEnabled(Game.EventCoreLoopPhaseChanged, OnCoreLoopPhaseChanged);
        WhileEnabled(Hub.EventAcceptQuest, quest => quest.Accept());
        WhileEnabled(Hub.EventCheckQuestsComplete, CheckQuestsComplete);
        WhileEnabled(Hub.EventSaveQuests, activeQuests.Save);
        WhileEnabled(SaveManager.Required.OnDataSaved, activeQuests.Save);
        WhileEnabled(SaveManager.Required.OnDataLoaded, activeQuests.Load);
    }

    // Takes up what a quit cut short: a phase that began without its quests, or a last message that was never confirmed.
    protected override void OnStart()
    {
        if (Game is { ActivePhase: CoreLoopPhaseEnum.Prepare, PrepareCompleted: false } && Quests.Count == 0)
        {
            GenerateQuests();
        }

        CheckQuestsComplete();
    }

    private static void DestroyQuestItems(Quest quest)
    {
        // The whole stock of each item goes, not just the quantity asked for. An inventory that is
        // no InventoryEx is passed over.
        foreach (var task in quest.QuestSettings.OfType<QuestSettingsItems>())
        {
            (Inventory.Named(task.Item.TargetInventoryName) as InventoryEx)?.DestroyAllItemsFromInventory(task.Item);
        }
    }

    private static void GetQuestReward(Quest quest)
    {
        foreach (var reward in quest.QuestRewards)
        {
            // A new reward type needs an arm here, or Finish throws before it marks the quest
            // complete.
            Action<int>? pay = reward.RewardType switch
            {
                QuestRewardTypeEnum.None => null,
                QuestRewardTypeEnum.PreparePoints => Game.CallEventIncreasePreparePoints,
                QuestRewardTypeEnum.Money => Player_Master.Required.CallEventUpdateMoney,
                QuestRewardTypeEnum.VardelPoints => Player_Master.Required.CallEventIncreaseVardelLevelPoints,
                _ => throw new ArgumentOutOfRangeException(nameof(quest), reward.RewardType, "There is no such reward."),
            };
            pay?.Invoke(quest.AmountOf(reward));
        }
    }

    private void OnCoreLoopPhaseChanged()
    {
        if (Game.ActivePhase == CoreLoopPhaseEnum.Prepare)
        {
            Phone_Master.Instance?.CallEventAddNews(NewsIds.PrepareStarted);
            GenerateQuests();
            MapManager_Master.Required.CallEventSetMapHelperLocation(Locations.None);
        }
        else
        {
            Withdraw();
            // Withdraw does not save by itself, and here no draw follows that would.
            activeQuests.Save();
        }
    }

    private void GenerateQuests()
    {
        // The old offer goes first, so a repeated call replaces the quests instead of adding to
        // them.
        Withdraw();
        // With 100 points at most the budget is 130. Quests of 50, 40 and 40 in that order leave
        // 80, then 40, and the third is passed over because 40 is not below 40, though a smaller
        // one after it can still get in.
        var budget = QuestDraw.BudgetFor(Game.MaxPreparePoints);
        Log.Info($"GenerateQuests preparePointsLeft = {budget} MaxPreparePoints ={Game.MaxPreparePoints}");
        // The sort is stable, so it keeps the shuffled order and only moves the marked quests to
        // the front in a debug build.
        var pool = QuestCatalogue.All.ToArray().Shuffle()
            .OrderByDescending(quest => Application.IsDebug && quest.DebugAlwaysShow);
        activeQuests.Quests.AddRange(QuestDraw.From(pool, budget));
        // Resetting before the save makes the stored offer start without old progress.
        activeQuests.Quests.ForEach(quest => quest.ResetQuest());
        Phone_Master.Instance?.CallEventShowNotification(PhoneApps.Quests);
        activeQuests.Save();
    }

    // Quest items can be neither sold nor dropped, so those of an unfinished quest would hold their slots for ever.
    private void Withdraw()
    {
        activeQuests.Quests.ForEach(DestroyQuestItems);
        activeQuests.Quests.Clear();
    }

    private void CheckQuestsComplete()
    {
        // The test also marks: Add is reached only for a due quest and returns false for one whose
        // message is already open.
        var finished = activeQuests.Quests.FindAll(quest => quest.IsDue && pending.Add(quest));
        foreach (var quest in finished)
        {
            // The items go now, but the reward waits for the confirmation.
            DestroyQuestItems(quest);
            var text = GetTerm("QuestCompleteText", quest.QuestName, quest.Outcome, QuestTexts.Rewards(quest));
            Game.CallEventShowMessageWithImage(
                GetTerm("QuestComplete"), text, GetTerm("Ok"), quest.Icon, () => Finish(quest));
        }

        if (finished.Count > 0)
        {
            SoundManager.Play(Sounds.QuestDone);
            Phone_Master.Instance?.CallEventShowNotification(PhoneApps.Quests);
            SaveManager.Required.Save();
        }
    }

    private void Finish(Quest quest)
    {
        // From here on only IsDue keeps a later check from choosing this quest again. The list is
        // not consulted, so a quest withdrawn while its message was open is still paid.
        pending.Remove(quest);
        GetQuestReward(quest);
        quest.Complete();
        Phone_Master.Instance?.CallEventUpdateQuestsProgress();
    }
}
