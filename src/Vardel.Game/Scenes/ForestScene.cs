/*
 * Puts together the forest fight on top of the shared fight scene. Build lays out the clearing,
 * trees and leaves, then the spawn points and the lines where both sides stand, and finally the
 * Forest component that receives all the pieces it runs. ForestStaging comes after it because it
 * needs the finished Forest.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Composes the forest: the woods, the clearing, both sides and the fight between them.</summary>
public static class ForestScene
{
    private const float StartPointOffset = 0.3f;
    private const float LeafFallHeight = 10;

    public static void Build()
    {
        // Made ahead of the scene because FightScene.Install and the Forest must share this one
        // instance.
        var deathScreen = new ForestDeathScreen();
        var (config, scene) = (ForestConfig.Find(), FightScene.Install(Lightings.Autumn, deathScreen));
        scene.Game.Add(new SceneMusic(Music.Fight));
        ForestClearing.Build(PlayerInfo.Find().Club, CoreLoopSettings.LoadActive().RivalClub);
        new GameObject("Trees").Add(new ForestGenerator(config.Woods, GameManagerEx.RandomSeed));
        new GameObject("Leaves").At(Vector3.UnitY * LeafFallHeight).Add(new ParticleEmitter(Effects.Leaves) { Prewarmed = true });

        new GameObject("HeroPoint").Add(new HeroSpawnPoint(HeroSpawnPoint.Type.Room));
        var teamPoint = new GameObject("TeamHeroPoint").At(ForestLayout.HeroStart, yaw: 90).Add(new TeamSpawnPoint());
        MarkLines();

        var scoreboard = new ForestScoreboard();
        scene.Gui.MainCanvas.With(scoreboard.At(Anchor.Top, 0, 12));
        var forest = new GameObject("Forest").Add(new Forest(
            scene,
            ForestExitPoint.Create(ForestLayout.Exit),
            SpawnerForest.Create(TeamSide.Ally, config.Allies),
            SpawnerForest.Create(TeamSide.Enemy, config.Rivals),
            scoreboard,
            deathScreen,
            teamPoint));
        // Half the exit's position is the midpoint between the origin and the exit.
        new GameObject("Staging").At(ForestLayout.Exit / 2).Add(new ForestStaging(forest, scene.Camera.Rig, scoreboard));
    }

    private static void MarkLines()
    {
        var field = new GameObject("TeamPoints");
        field.Add(new TeamPoints(field.Transform) { StartPointOffset = StartPointOffset });
        // Goes through the enum itself, so a side added to TeamSide gets a line too and
        // ForestLayout.LinePlace must have places for it, numbered from 0 to LineLength - 1.
        foreach (var side in Enum.GetValues<TeamSide>())
        {
            for (var number = 0; number < ForestLayout.LineLength; number++)
            {
                new GameObject("TeamPoint", field).At(ForestLayout.LinePlace(side, number)).Add(new TeamPoint(side));
            }
        }
    }
}
