/*
 * Keeps the quests app current through three phone events. Showing the app rebuilds the cards and
 * refreshes the progress side, a progress event refreshes that side alone, and a quest info event
 * previews what one quest would add. The questItems list mirrors the cards in the scroll view, so
 * that a preview can find the card of its quest.
 */
namespace Vardel;

/// <summary>The phone's quests app: a card for each offered quest, beside the progress of the Prepare phase.</summary>
public sealed class Phone_Quests(PrepareProgress progress, ScrollView questContent, Widget questListEmptyMessage) : Component
{
    private readonly List<QuestItemUI> questItems = [];

    private static GameManager_Master Game => GameManager_Master.Required;

    private static int CollectedPreparePoints => Game.ActiveCoreLoopSettings.PreparePhase.PreparePointsCollected;

    public static void Install(GameObject game)
    {
        var (progress, list) = (new PrepareProgress(), Ui.Scroll());
        var empty = Ui.EmptyNote(GetTerm("QuestsEmpty"), new Sprite("apps/quests")).Named("No quests");
        var page = Ui.Row(progress, Ui.Stack(list, empty).Grow()).AlignItems(Align.Stretch).Gap(16);
        PhoneScreen.AddApp(game, PhoneApps.Quests, page).Add(new Phone_Quests(progress, list, empty));
    }

    protected override void OnEnabled()
    {
        var phone = Sibling<Phone_Master>();
        WhileEnabled(phone.EventShowApplication, ShowQuests);
        WhileEnabled(phone.EventShowQuestInfo, UpdateProgressPreview);
        WhileEnabled(phone.EventUpdateQuestsProgress, UpdateProgress);
    }

    private void ShowQuests(string appName)
    {
        // The event names whichever app is shown, so the others are passed over.
        if (appName == PhoneApps.Quests)
        {
            UpdateProgress();
            UpdateQuestsList();
        }
    }

    private void UpdateQuestsList()
    {
        questItems.Clear();
        questItems.AddRange(QuestsManager_Master.Required.ActiveQuests.Select(quest => new QuestItemUI(quest)));
        questContent.Content.Clear();
        questContent.Content.With(questItems);
        questListEmptyMessage.SetActive(questItems.Count == 0);
    }

    private void UpdateProgress()
    {
        progress.SetActive(Game.ActivePhase == CoreLoopPhaseEnum.Prepare);
        progress.Show(CollectedPreparePoints, Game.MaxPreparePoints, Game.PrepareCompleted);
        // An earlier preview was reckoned from the old points, so it is dropped.
        progress.Preview(null);
    }

    private void UpdateProgressPreview(Quest? quest)
    {
        // A completed quest has already been paid, so adding its points again would count them
        // twice.
        if (quest is null or { QuestState: QuestState.Completed })
        {
            progress.Preview(null);
            return;
        }

        // Folding the other cards leaves at most this quest's card open.
        questItems.FindAll(card => card.Quest != quest).ForEach(card => card.CollapseExtendedPanel());
        // The cast comes before the division, which would otherwise lose the fraction: 3
        // collected, 2 from the quest and 10 needed give 0.5.
        progress.Preview((float)(CollectedPreparePoints + quest.PreparePoints) / Game.MaxPreparePoints);
        questItems.FindAll(card => card.Quest == quest).ForEach(questContent.Reveal);
    }
}
