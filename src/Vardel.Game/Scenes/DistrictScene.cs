/*
 * Builds either city district with one builder, which reads its differences from the district's
 * config and the id. Build installs the shared fight scene, makes the parent objects for blocks,
 * fighters and townspeople, and then hands these to the spawners that fill them. CityOf stacks the
 * generators on one city object, and WeatherOf prepares a switched-off object for each kind of
 * weather. The District component comes last, because it takes the finished city builder and the
 * spawners.
 */
using QuennelGames;

namespace Vardel;

/// <summary>The town centre and the slums: a city built from a seed, its people and its weather.</summary>
public static class DistrictScene
{
    /// <summary>
    /// Goes through new Vector3(BoundsHeight), which sets X, Y and Z alike to 20, so a change here
    /// reaches further than the height.
    /// </summary>
    private const float BoundsHeight = 20;

    // Flatter than in a yard fight, so that the shop signs across a street are in the picture.
    private const float CameraPitch = 35;
    private const float CameraDistance = 21;

    /// <summary>From a waypoint down to the verge beside it.</summary>
    private static readonly Vector3 HawkerOffset = new(4.2f, -1, -1);

    public static void Build(DistrictEnum id)
    {
        var district = DistrictConfig.Of(id);
        // Only the slums get dusk: another id falls through to daylight, and likewise to the main
        // cooldown for the police below.
        var scene = FightScene.Install(id == DistrictEnum.Slums ? Lightings.Dusk : Lightings.Day);
        (scene.Camera.Rig.Pitch, scene.Camera.Rig.Distance) = (CameraPitch, CameraDistance);
        // One radar serves the canvas, the PlayerRadar and the city's RadarPlanGenerator, so it is
        // made before them and passed on.
        var (radar, blocks) = (new Radar(), new GameObject("Blocks"));
        scene.Gui.MainCanvas.With(
            radar.At(Anchor.TopRight, 16, 12),
            PoliceView.Create().At(Anchor.TopRight, 204, 12),
            QuestTracker.Create(id).At(Anchor.TopRight, 16, 196));
        scene.Game.With(new SceneMusic(Music.Street), new PlayerRadar(radar), WeatherOf(district, scene.Camera));

        // Whoever is made under one of these two gets a patrol.
        var fighters = new GameObject("Fighters").With(DistrictRoutes.Roadway());
        var townspeople = new GameObject("Townspeople").With(DistrictRoutes.Footways());

        var (people, map) = (district.People, MapSettings.Find());
        var pursuit = id == DistrictEnum.Slums ? map.SlumsCooldownPolice : map.MainCooldownPolice;
        townspeople.Add(new SpawnerCitizen(CitizenCatalogue.Townspeople) { MaxCount = people.Townspeople });
        blocks.With(new DistrictPoints(blocks), new EmployerSpawner(blocks, new GameObject("Employers")));
        fighters.With(
            new SpawnerCharacter(EnemyCatalogue.Of(FighterSide.Bandit)) { MaxCount = people.Bandits },
            new DistrictPolice(EnemyCatalogue.Of(FighterSide.Police), pursuit) { MaxThreatValue = district.MaxThreat });
        QuestSpawners.Install(id, blocks, fighters, townspeople);
        // Arguments run from left to right: the city is put together first, then both
        // SpawnerVardel join the fighters, and only then is the District made.
        new GameObject("District").Add(new District(
            CityOf(district, blocks, scene.Navigation, radar),
            scene.SpawnerHero,
            fighters.Add(new SpawnerVardel(EnemyCatalogue.Of(FighterSide.Ally)) { MaxCount = people.Allies }),
            fighters.Add(new SpawnerVardel(EnemyCatalogue.Of(FighterSide.Rival)) { MaxCount = people.Rivals })));
    }

    private static CityBuilder CityOf(DistrictConfig district, GameObject blocks, NavigationSurface navigation, Radar radar)
    {
        var (city, waypoints) = (new GameObject("City"), new GameObject("Waypoints"));
        var (hawkers, trash) = (new GameObject("Hawkers"), new GameObject("Trash"));

        // Only measured, never entered, so it is kept out of the physics.
        var bounds = city.Add(new BoxCollider(Vector3.One) { Enabled = false });
        // The points follow a square root: 0.06 gives about 0.25, 0.25 gives 0.5, and both ends
        // stay in place.
        var evenlySpread = new Curve(new(0, 0), new(0.06f, 0.25f), new(0.25f, 0.5f), new(1, 1));
        // With hands back the city object, while Add hands back the component, so the method
        // returns the CityBuilder, added after all the generators.
        return city.With(
            new DistrictWaypoints(waypoints),
            new LocationsGenerator([.. district.Venues.Select(venue => venue.MarkerName)]),
            new BlocksGenerator(district, blocks),
            new WaypointsGenerator(waypoints),
            new LocationSpawner(Entrances.Hawker, hawkers) { MaxCount = district.Hawkers, SpawnOffset = HawkerOffset },
            new LevelBoundsGenerator(bounds, new Vector3(BoundsHeight)),
            new NavMeshGenerator(navigation, bounds),
            new TrashGenerator(TrashPieces.All, trash, evenlySpread, LayerMask.Of(Layers.Ground))
            {
                Density = district.TrashDensity,
            },
            new RadarPlanGenerator(radar)).Add(new CityBuilder(district.City));
    }

    /// <summary>
    /// Each object is made inactive before its Weather is attached, so no weather is on merely
    /// because the scene was built.
    /// </summary>
    private static WeatherSwitcher WeatherOf(DistrictConfig district, DistrictCamera camera) =>
        new([.. district.Weather.Select(kind => new GameObject($"Weather {kind.Effect}").Inactive()
            .With(new Weather(kind, camera.Rig.Camera)))])
        {
            WeatherChance = district.WeatherChance,
        };
}
