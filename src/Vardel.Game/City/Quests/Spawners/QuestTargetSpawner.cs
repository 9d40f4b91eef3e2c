namespace Vardel;

/// <summary>Spawns the fighters that quests are after, at the hero's level, marks them and reports those whom he beats.</summary>
public sealed class QuestTargetSpawner(DistrictEnum district, GameObject container) : QuestSpawner<QuestSettingsFight>(district)
{
    protected override DistrictEnum DistrictOf(QuestSettingsFight task) => task.FightQuestTarget.District;

    protected override void Spawn(QuestSettingsFight task, Hero arrived)
    {
        var target = task.FightQuestTarget;
        for (var count = target.CompletedCount; count < target.Count; count++)
        {
            SpawnEnemy(task, arrived.Level);
        }
    }

    private void SpawnEnemy(QuestSettingsFight task, int level)
    {
        var config = task.FightQuestTarget.TargetTemplate;
        var enemy = config.Create(level, container);
        if (config.Side == FighterSide.Rival)
        {
            enemy.SetClub(GameManager_Master.Required.ActiveCoreLoopSettings.RivalClub);
        }

        var sign = QuestSign.Create(enemy.GameObject, QuestSign.OverHealthBar).With(RadarMarker.Quest(), new QuestProp(task));
        enemy.OnDie.Add(_ =>
        {
            sign.Destroy();

            // A fall to the police, to a fan of either side or to no blow at all is no deed of the hero's, and the quest
            // still wants its man.
            if (enemy.Health?.Killer?.Find<Hero>() is not null)
            {
                QuestsManager_Master.Required.CallEventOnEnemyDie(enemy, task);
            }
            else if (!task.Completed)
            {
                SpawnEnemy(task, level);
            }
        });
    }
}
