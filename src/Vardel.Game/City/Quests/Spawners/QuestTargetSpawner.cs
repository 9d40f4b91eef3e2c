namespace Vardel;

/// <summary>Spawns the fighters that quests are after, at the hero's level, marks them and reports their falls.</summary>
public sealed class QuestTargetSpawner(DistrictEnum district, GameObject container) : QuestSpawner<QuestSettingsFight>(district)
{
    protected override DistrictEnum DistrictOf(QuestSettingsFight task) => task.FightQuestTarget.District;

    protected override void Spawn(QuestSettingsFight task, Hero arrived)
    {
        var target = task.FightQuestTarget;
        for (var count = target.CompletedCount; count < target.Count; count++)
        {
            SpawnEnemy(target.TargetTemplate, arrived.Level);
        }
    }

    private void SpawnEnemy(EnemyConfig config, int level)
    {
        var enemy = config.Create(level, container);
        if (config.Side == FighterSide.Rival)
        {
            enemy.SetClub(GameManager_Master.Required.ActiveCoreLoopSettings.RivalClub);
        }

        var sign = QuestSign.Create(enemy.GameObject).With(RadarMarker.Quest());
        enemy.OnDie.Add(_ =>
        {
            sign.Destroy();
            QuestsManager_Master.Required.CallEventOnEnemyDie(enemy);
        });
    }
}
