/*
 * Stages the first fight: the shared scene without its game screen at the start, the yard, the
 * hero's place and a Tutorial component that is given the mentor, the three opponents and the
 * exit.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The first fight: the yard, who stands where in it, and the script that runs it.</summary>
public static class TutorialScene
{
    public static void Build()
    {
        var scene = FightScene.Install(Lightings.Day, showGameScreenOnStart: false);
        scene.Game.Add(new SceneMusic(Music.Fight));
        TutorialYard.Build();
        new GameObject("HeroPoint").At(new Vector3(-1.2f, 0, -0.4f)).Add(new HeroSpawnPoint(HeroSpawnPoint.Type.Room));
        new GameObject("Tutorial").Add(new Tutorial(
            scene,
            new TutorialOverlay(scene.Gui.MainCanvas),
            ExitPoint.Create(TutorialYard.Exit, yaw: 90),
            Spot("ally-mentor", -2.8f, 1.9f, yaw: 120),
            [Spot("yard-punk", 2, 3, yaw: 130), Spot("yard-boss", 3.6f, 1.6f, yaw: 200), Spot("yard-thug", 4, -0.6f, yaw: 250)]));
    }

    /// <summary>
    /// The archetype is both the object's name and the key for the catalogue, so it must match an
    /// entry there.
    /// </summary>
    private static SpawnerTutorial Spot(string archetype, float x, float z, float yaw) =>
        new GameObject(archetype).At(new Vector3(x, 0, z), yaw).Add(new SpawnerTutorial(EnemyCatalogue.Get(archetype)));
}
