namespace Vardel;

/// <summary>Counts each fallen quest enemy for every accepted sub-task that is after his archetype.</summary>
public sealed class QuestsManager_QuestFight : Component
{
    private QuestsManager_Master Hub => Sibling<QuestsManager_Master>();

    protected override void OnEnabled() => WhileEnabled(Hub.EventOnEnemyDie, OnEnemyDie);

    private void OnEnemyDie(CharacterEx enemy)
    {
        Log.Info($"QuestsManager_QuestFight: OnEnemyDie enemy = {enemy.GameObject.Name}");
        foreach (var task in Hub.GetAcceptedQuestSettings<QuestSettingsFight>())
        {
            var target = task.FightQuestTarget;
            if (target.TargetTemplate.Id == enemy.Id && ++target.CompletedCount >= target.Count)
            {
                Log.Info($"QuestsManager_QuestFight: CheckQuestsComplete questSetting {task.Name} completed");
                task.Complete();
            }
        }

        Hub.CallEventCheckQuestsComplete();
        Hub.CallEventSaveQuests();
    }
}
