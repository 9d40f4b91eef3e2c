namespace Vardel;

/// <summary>What every scene that the hero walks in is built on.</summary>
/// <param name="Game">The object that carries the game's hubs.</param>
/// <param name="Input">The controls.</param>
/// <param name="Gui">The HUD and the end screens, which come up by themselves.</param>
/// <param name="Camera">The camera, which follows the hero by itself.</param>
/// <param name="SpawnerHero">Places the hero, when the scene's controller says so.</param>
/// <param name="Navigation">The walkable ground, for the controller to build once its scenery stands.</param>
public sealed record FightScene(
    GameObject Game, InputManagerEx Input, GUIManagerEx Gui, DistrictCamera Camera, SpawnerHero SpawnerHero,
    NavigationSurface Navigation)
{
    public static FightScene Install(Lighting lighting, DeathScreen? deathScreen = null, bool showGameScreenOnStart = true)
    {
        var (game, stage) = (SceneHubs.InstallGame(), new GameObject("Stage"));
        var input = stage.Add(new InputManagerEx());
        var gui = stage.Add(new GUIManagerEx(input, deathScreen ?? new DeathScreen(), showGameScreenOnStart));
        var camera = stage.Add(new DistrictCamera(FollowCamera.Create(lighting)));
        var spawner = stage.Add(new SpawnerHero());
        stage.With(new PlayerCamera(camera), new EndScreenCue(spawner, gui), new FightPause());
        return new FightScene(game, input, gui, camera, spawner, stage.Add(new NavigationSurface()));
    }

    /// <summary>Spawns the player's own hero.</summary>
    public void SpawnHero(HeroSpawnPoint.Type at = HeroSpawnPoint.Type.Room) => SpawnerHero.Spawn(PlayerInfo.Find().Hero, at);
}
