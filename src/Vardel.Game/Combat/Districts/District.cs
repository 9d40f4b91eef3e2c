namespace Vardel;

/// <summary>Starts a visit to a district: builds the city, brings the hero and both clubs' fans in, and shows how it ended.</summary>
public sealed class District(CityBuilder cityBuilder, SpawnerHero playerSpawner, SpawnerVardel allySpawner, SpawnerVardel rivalSpawner)
    : Component
{
    public const float DeathScreenDelay = 2;

    private const float RevivedMood = 0.1f;

    protected override void OnStart()
    {
        cityBuilder.Config = cityBuilder.Config with { Seed = GameManagerEx.DistrictSeed };
        cityBuilder.Build();

        var player = PlayerInfo.Find();
        WhileAlive(playerSpawner.OnSpawned, Revive);
        WhileAlive(playerSpawner.OnDied, _ => After(DeathScreenDelay, ShowDeathScreen));
        WhileAlive(playerSpawner.OnArrested, _ => After(DeathScreenDelay, ShowArrestedScreen));
        playerSpawner.Spawn(player.Hero, HeroSpawnPoint.Type.Room);

        allySpawner.Setup(player.Club);
        if (GameManager_Master.Required.ActiveCoreLoopSettings.RivalClub is { } rival)
        {
            rivalSpawner.Setup(rival);
        }
    }

    private static void Revive(Hero hero)
    {
        if (PlayerStats.Find() is { Alive: false } stats)
        {
            stats.SetHealth(1);
            stats.SetSatiety(1);
            stats.SetMood(RevivedMood);
        }
    }

    private static void ShowDeathScreen() => GUIManager.Current?.SetDeathScreen(true);

    private static void ShowArrestedScreen() => (GUIManager.Current as GUIManagerEx)?.ShowArrestedScreen();
}
