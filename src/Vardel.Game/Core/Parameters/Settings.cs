namespace Vardel;

/// <summary>The configuration that every scene of a run shares.</summary>
public static class Settings
{
    private static readonly Asset<ActivityLibrary> Activities = new("data/city/activities.json");
    private static readonly Asset<GameSettings> Game = new("data/core/game.json");

    public static ActivityLibrary ActivityLibrary => Activities.Value;

    public static GameSettings GameSettings => Game.Value;
}
