namespace Vardel;

/// <summary>
/// Counts each fallen quest enemy for the sub-task he was spawned for: its archetype in its district, and no other quest's.
/// </summary>
public sealed class QuestsManager_QuestFight : Component
{
    private QuestsManager_Master Hub => Sibling<QuestsManager_Master>();

    protected override void OnEnabled() => WhileEnabled(Hub.EventOnEnemyDie, OnEnemyDie);

    private void OnEnemyDie(CharacterEx enemy, QuestSettingsFight task)
    {
        Log.Info($"QuestsManager_QuestFight: OnEnemyDie enemy = {enemy.GameObject.Name}");
        var target = task.FightQuestTarget;
        if (Hub.GetAcceptedQuestSettings<QuestSettingsFight>().Contains(task) && ++target.CompletedCount >= target.Count)
        {
            Log.Info($"QuestsManager_QuestFight: CheckQuestsComplete questSetting {task.Name} completed");
            task.Complete();
        }

        Hub.CallEventCheckQuestsComplete();
        Hub.CallEventSaveQuests();
    }
}
