namespace Vardel;

/// <summary>What city life needs in every scene in which the hero lives.</summary>
public static class CityHubs
{
    /// <summary>Adds the match cycle to the game hub, and to the scene the hubs of the map, the activities and the daily tasks.</summary>
    public static void Install(GameObject game)
    {
        game.With(new GameManager_CoreLoop(), new GameManager_LoadingScreen());
        new GameObject("MapManager").Add(new MapManager_Master());
        ActivityManager_Master.Install();
        DailyTasksController.Install(game);
    }
}
