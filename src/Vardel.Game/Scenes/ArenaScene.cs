/*
 * Sets up the online arena in one pass, each step using what earlier ones made: the controls go
 * into input and HUD, these with camera and screens into the client, and the client into the show.
 */
using QuennelGames;

namespace Vardel;

/// <summary>Composes the online arena.</summary>
public static class ArenaScene
{
    public static void Build()
    {
        SceneHubs.InstallBasic().With(new SceneMusic(Music.Fight));
        var hero = PlayerInfo.Find();
        var yard = ArenaYard.Create();
        var arena = new GameObject("Arena");
        var camera = arena.Add(new PVPCamera(FollowCamera.Create(Lightings.Dusk)));
        var controls = arena.Add(new InputManagerEx());
        var input = arena.Add(new PVPInput(controls));

        // Kept in a variable because the screens and the show must share one HUD.
        var hud = new ArenaHud(controls);
        var screens = new PVPScreens(
            hud,
            arena.Add(new PVPStartScreen(hero.Club)),
            arena.Add(new PVPWaitingScreen()),
            arena.Add(new PVPInfoScreen()),
            arena.Add(new PVPFinalScreen()));

        var client = arena.Add(new PVPClient(camera, input, screens, [PVPTemplates.Own(hero)], [PVPTemplates.Stranger()]));
        arena.Add(new ArenaShow(client, hud, Ui.Canvas("Fighter tags", CanvasOrder.World), ArenaYard.CreateOnlookers(yard)));
    }
}
