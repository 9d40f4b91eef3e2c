/*
 * Sets the seed before the city is built, then spawns the hero and hands the clubs to the two
 * spawners, the rival's only if there is one.
 */
namespace Vardel;

/// <summary>Starts a visit to a district: builds the city, then brings in the hero, whose coming fills the streets.</summary>
public sealed class District(
    CityBuilder cityBuilder, SpawnerHero playerSpawner, SpawnerVardel allySpawner, SpawnerVardel rivalSpawner)
    : Component
{
    private const float RevivedMood = 0.1f;

    protected override void OnStart()
    {
        cityBuilder.Config = cityBuilder.Config with { Seed = GameManagerEx.DistrictSeed };
        cityBuilder.Build();

        var player = PlayerInfo.Find();
        // Subscribed before Spawn, so a spawn announced during that call is not missed.
        WhileAlive(playerSpawner.OnSpawned, Revive);
        playerSpawner.Spawn(player.Hero, HeroSpawnPoint.Type.Room);

        allySpawner.Setup(player.Club);
        if (GameManager_Master.Required.ActiveCoreLoopSettings.RivalClub is { } rival)
        {
            rivalSpawner.Setup(rival);
        }
    }

    private static void Revive(Hero hero)
    {
        // Only a dead hero's stats are reset; a living one keeps his.
        if (PlayerStats.Find() is { Alive: false } stats)
        {
            stats.SetHealth(1);
            stats.SetSatiety(1);
            stats.SetMood(RevivedMood);
        }
    }
}
