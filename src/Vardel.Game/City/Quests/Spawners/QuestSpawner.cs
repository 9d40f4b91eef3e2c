namespace Vardel;

/// <summary>Fills a district with what one kind of sub-task needs: as the hero enters, or accepts a quest there.</summary>
public abstract class QuestSpawner<TTask>(DistrictEnum district) : Component where TTask : QuestSettings
{
    /// <summary>The sub-tasks that were accepted before the hero arrived.</summary>
    private readonly List<TTask> early = [];
    private Hero? hero;

    /// <summary>Whether the hero's arrival spawns anything. An acceptance always does.</summary>
    public bool Active { get; init; } = true;

    /// <summary>How long after the hero's arrival the district is filled.</summary>
    protected virtual float DelaySeconds => 1;

    protected abstract DistrictEnum DistrictOf(TTask task);

    /// <summary>Spawns what the sub-task still lacks.</summary>
    protected abstract void Spawn(TTask task, Hero arrived);

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Of<HeroEvent>(), HeroEvent.OnSpawn(OnHeroSpawned));
        WhileEnabled(QuestsManager_Master.Required.EventAcceptQuest, AcceptQuest);
    }

    private void OnHeroSpawned(Hero arrived)
    {
        // Listed now rather than after the wait, since a quest accepted meanwhile spawns by itself.
        var tasks = early.Union(Active ? QuestsManager_Master.Required.GetAcceptedQuestSettings<TTask>() : []).ToList();
        hero = arrived;
        early.Clear();
        After(DelaySeconds, () => SpawnAll(tasks, arrived));
    }

    private void AcceptQuest(Quest quest)
    {
        var tasks = quest.QuestSettings.OfType<TTask>();
        if (hero is null)
        {
            early.AddRange(tasks);
        }
        else
        {
            SpawnAll(tasks, hero);
        }
    }

    private void SpawnAll(IEnumerable<TTask> tasks, Hero arrived)
    {
        foreach (var task in tasks.Where(task => !task.Completed && DistrictOf(task) == district))
        {
            Spawn(task, arrived);
        }
    }
}
