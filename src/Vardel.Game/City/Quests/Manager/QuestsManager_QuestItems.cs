/*
 * Follows the items of accepted quests in both directions. Picks arrive from the inventory's event
 * bus and are counted for the tasks that ask to take the item, while hand-overs arrive from the
 * hub's give event and are only checked against the bag here. Both end in an item dialog, whose
 * confirmation lets the hub go on to the check for finished quests.
 */
namespace Vardel;

/// <summary>Counts the items that the hero picks up, and takes those that he hands over at a place.</summary>
public sealed class QuestsManager_QuestItems : Component
{
    private QuestsManager_Master Hub => Sibling<QuestsManager_Master>();

    public static bool IsItemsInInventory(InventoryItem item, int quantity) =>
        Inventory.Named(item.TargetInventoryName).GetQuantity(item.Id) >= quantity;

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<InventoryEvent>(), OnBusEvent);
        WhileEnabled(Hub.EventTryGiveItem, TryGiveItem);
    }

    private static void Tell(string term, QuestSettingsItems task, int quantity, Action? confirmed) =>
        GameManager_Master.Required.CallEventShowItemDialog(
            task.Item,
            GetTerm(term),
            GetTerm(term + "Text", task.Item.Title, quantity, task.Description, task.GetProgressText()),
            confirmed);

    private void OnBusEvent(InventoryEvent report)
    {
        if (report is not { EventType: InventoryEvent.Type.Pick, Item: { } item })
        {
            return;
        }

        Log.Info($"QuestsManager_QuestItems: OnBusEvent inventoryEvent.item = {item.Title}");
        if (item.Id == DailyTasksController.MobileItemId)
        {
            DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(DailyTaskIds.CollectMobile);
        }

        // Tasks of quests that mix items with other kinds are not found, as the hub leaves such
        // quests out whole.
        var matches = Hub.GetAcceptedQuestSettings<QuestSettingsItems>().FindAll(task => task.Item.Id == item.Id);
        if (matches.Count > 0)
        {
            // Each matching take task counts the full quantity, so a pick of 2 adds 2 to both of
            // two tasks. Other tasks only cause the message, which describes the first match.
            matches.FindAll(task => task.QuestItemAction == QuestItemAction.Take).ForEach(task => task.Count(report.Quantity));

            // The bag has saved the item already, so the count must not wait for the message to be closed.
            Hub.CallEventSaveQuests();
            Tell("QuestItemPickUp", matches[0], report.Quantity, Hub.CallEventCheckQuestsComplete);
        }
    }

    private void TryGiveItem(QuestSettingsItems task, int quantity, Action callback)
    {
        if (IsItemsInInventory(task.Item, quantity))
        {
            Tell("QuestItemPassed", task, quantity, () => Hub.Deliver(task));
            // Runs at once, while Deliver waits for the dialog to be confirmed.
            callback();
        }
        else
        {
            Tell("QuestItemNotEnough", task, quantity, null);
        }
    }
}
