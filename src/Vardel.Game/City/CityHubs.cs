namespace Vardel;

/// <summary>What city life needs in every scene in which the hero lives.</summary>
public static class CityHubs
{
    /// <summary>Adds the match cycle, the map's hub, the activities, the daily tasks and the quests to a scene.</summary>
    public static void Install(GameObject game)
    {
        game.With(new GameManager_CoreLoop(), new GameManager_LoadingScreen(), new MapManager_Master());
        ActivityManager_Master.Install();
        DailyTasksController.Install(game);
        QuestsManager_Master.Install(game);
    }
}
