using KYV.ADS;
using QuennelGames;

namespace Vardel;

/// <summary>The city map: the town with its places, the hero's pin, the hint, the header and the HUD.</summary>
public static class MapScene
{
    /// <summary>The town that fills the map, which is read ahead while the loading screen is up.</summary>
    public static readonly Sprite Town = new("map/town");

    public static void Build()
    {
        var game = SceneHubs.InstallGame()
            .With(new SceneMusic(Music.City, Music.Yard), new BannerBehavior(AdPosition.Bottom_Centered, 0));
        var (settings, hud) = (MapSettings.Find(), new CityHud());
        var guide = hud.Guide;
        var (avatar, hint) = (new MapPlayer(PlayerInfo.Find().Club), new MapHelperPoint());
        var slots = Array.ConvertAll(settings.Slots, plot => Slot(plot, guide));
        var town = WidePicture.Of(Town).With(new Clouds().Fill(), Arena(settings.ArenaPlot, guide)).With(slots);
        var header = Ui.Glass(
            Ui.Label().Weight(FontWeight.Black).Lines(1).Centered().As(out var cityName),
            Ui.Caption().Bold().Tint(Theme.Flare).Lines(1).Centered().As(out var phaseName));
        Ui.Canvas("Map", CanvasOrder.Screen, town.With(avatar, hint));
        hud.Header.With(header.Gap(0).Padding(16, 4).At(Anchor.Top));
        guide.Add(new HeroActivity());

        // The layout first: the markers look their slots up in it.
        game.With(
            new MapManager_Points(Array.ConvertAll(slots, slot => slot.Get<MapPoint_Master>())),
            new MapManager_Player(avatar),
            new MapManager_Helper(hint),
            new MapManager_Appearance(cityName, phaseName, town));
    }

    private static Landmark Slot(Vector2 plot, CycleGuide guide)
    {
        var landmark = new Landmark(plot);
        var slot = landmark.Add(new MapPoint_Master(plot));
        landmark.With(new QuestMark(slot)).Add(new MapPoint_UI(landmark));
        guide.Explains(landmark, () => slot.Location == Locations.None ? null : $"Help{slot.Location}");
        return landmark.OnClick(landmark.Add(new MapPoint_Action()).OnMapPointClick);
    }

    private static Landmark Arena(Vector2 plot, CycleGuide guide)
    {
        var landmark = new Landmark(plot).Showing("Arena", new Sprite("places/arena"), GetTerm("MapArena"));
        guide.Explains(landmark, () => "HelpArena");
        return landmark.OnClick(MapManager_Master.MoveToArena);
    }
}
