namespace Vardel;

/// <summary>What city life needs in every scene in which the hero lives.</summary>
public static class CityHubs
{
    /// <summary>Adds the match cycle and the map's hub to the game hub, and the activities, daily tasks and quests to the scene.</summary>
    public static void Install(GameObject game)
    {
        game.With(new GameManager_CoreLoop(), new GameManager_LoadingScreen(), new MapManager_Master());
        ActivityManager_Master.Install();
        DailyTasksController.Install(game);
        QuestsManager_Master.Install(game);
    }
}
