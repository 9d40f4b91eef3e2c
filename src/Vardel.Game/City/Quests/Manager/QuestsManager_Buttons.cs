namespace Vardel;

/// <summary>Does what a quest's button at a place stands for: a take, a hand-over or a payment.</summary>
public sealed class QuestsManager_Buttons : Component
{
    private QuestsManager_Master Hub => Sibling<QuestsManager_Master>();

    protected override void OnEnabled() => WhileEnabled(Hub.EventQuestButtonClick, QuestButtonClick);

    private void QuestButtonClick(IQuestSettingsButton task, Action success)
    {
        switch (task)
        {
            case QuestSettingsItems items:
                ProcessCollectQuestClick(items, success);
                break;
            case QuestSettingsMoney payment:
                ProcessMoneyQuestClick(payment, success);
                break;
        }
    }

    private void ProcessCollectQuestClick(QuestSettingsItems task, Action success)
    {
        if (task.QuestItemAction != QuestItemAction.Take)
        {
            Hub.CallEventTryGiveItem(task, task.Quantity, success);
        }
        else if (Inventory.TryPick(task.Item, task.Quantity))
        {
            success();
        }
    }

    private void ProcessMoneyQuestClick(QuestSettingsMoney task, Action success)
    {
        if (!Purse.TryPay(task.MoneyAmount))
        {
            Log.Info("Not enough money!");
            return;
        }

        // Saved with the payment, or a quit at the open message would have the hero pay twice.
        task.Complete();
        Hub.CallEventSaveQuests();
        GameManager_Master.Required.CallEventShowMessage(
            GetTerm("QuestMoneyComplete"),
            GetTerm("QuestMoneyCompleteText", task.MoneyAmount),
            GetTerm("Ok"),
            success + Hub.CallEventCheckQuestsComplete);
    }
}
