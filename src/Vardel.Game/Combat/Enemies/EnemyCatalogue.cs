namespace Vardel;

/// <summary>Every archetype of fighting bot, gathered from the files of "data/combat/enemies".</summary>
public static class EnemyCatalogue
{
    private static readonly Catalogue<EnemyConfig, EnemyFile> Archetypes =
        new("data/combat/enemies", "enemy", config => config.Id, file => file.Enemies);

    public static IReadOnlyList<EnemyConfig> All => Archetypes.All;

    /// <exception cref="KeyNotFoundException">There is no such archetype.</exception>
    public static EnemyConfig Get(string id) => Archetypes.Get(id);

    /// <summary>The archetypes of a side that roam the streets.</summary>
    public static EnemyConfig[] Of(FighterSide side) => [.. All.Where(config => config.Side == side && config.Roams)];

    /// <summary>Reads an archetype from its id: put <c>[JsonConverter(typeof(EnemyCatalogue.ById))]</c> on the field.</summary>
    public sealed class ById() : ContentConverter<string, EnemyConfig>(Get);

    /// <summary>One file of archetypes.</summary>
    private sealed record EnemyFile(EnemyConfig[] Enemies) : ICheckedContent
    {
        public void Check(ContentCheck check)
        {
            foreach (var config in Enemies)
            {
                check.That(
                    config.Weapons.Sum(item => item.Weight) > 0, config.Id, "The weapons' weights must add up to more than 0.");
                check.That(config.Weapons.All(item => item.Weapon is MeleeWeaponConfig), config.Id, "Bots do not throw.");
            }
        }
    }
}
