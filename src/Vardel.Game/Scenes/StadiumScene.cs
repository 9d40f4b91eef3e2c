/*
 * Sets up the stadium match with a fixed camera of its own instead of the shared fight scene. The
 * hubs come first, then the ground, sound, crowds and effects, then the screens and the minigames
 * that share their HUD. The Stadium component is made last, since it takes nearly all of these.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Composes the stadium: the ground, its crowds, the match and its screens.</summary>
public static class StadiumScene
{
    private const float FieldOfView = 44;

    public static void Build()
    {
        SceneHubs.InstallGame();
        var (config, ally, rival) = (StadiumConfig.Find(), PlayerInfo.Find().Club, CoreLoopSettings.LoadActive().RivalClub);

        // The f in 16 / 9f matters: whole-number division would give 1 instead of about 1.78.
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            ComposedAspect = 16 / 9f,
            Lighting = Lightings.Floodlit,
            ShadowRadius = 0,
        };
        // The camera is placed before it is turned, because the direction to the target depends on
        // where it stands.
        new GameObject("Camera").At(StadiumLayout.CameraPosition).With(camera).Transform.LookAt(StadiumLayout.CameraTarget);
        new GameObject("Ground").With(new FixedShotGeometry(StadiumGround.Build(ally, rival)));

        // Add returns the AmbientSound rather than the object, so the team gets the crowd's sound
        // itself to work with.
        var roar = new GameObject("Sound").With(new SceneMusic(Music.Stadium)).Add(new AmbientSound(Sounds.Crowd));
        var team = new GameObject("Team").Add(new StadiumTeam(ally, StadiumCrowd.Create(ally, StadiumLayout.Home), roar));
        var rivalCrowd = StadiumCrowd.Create(rival, StadiumLayout.Far, StadiumLayout.Opposite);
        var effects = new GameObject("Effects").Add(new StadiumEffects(ally, rival, rivalCrowd));
        var field = new GameObject("Field").Add(new StadiumFieldView(ally, rival));

        var screens = new StadiumScreens(ally, rival);
        StadiumScreenEvent[] minigames =
        [
            new StadiumEventClicker(screens.Hud, config.Clicker),
            new StadiumEventSwipe(screens.Hud, config.Swipe),
            new StadiumEventTarget(screens.Hud, config.Target),
        ];
        new GameObject("Stadium").With(
            new Stadium(config, screens, minigames, team, field, effects),
            new StadiumScreenInventory(screens.Hud, config.FireItem));
    }
}
