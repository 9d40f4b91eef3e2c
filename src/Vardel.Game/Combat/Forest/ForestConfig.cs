namespace Vardel;

/// <summary>The numbers of the forest.</summary>
/// <param name="Allies">The hero's side.</param>
/// <param name="Rivals">The other club's.</param>
/// <param name="Woods">How the trees are planted.</param>
public sealed record ForestConfig(ForestConfig.Team Allies, ForestConfig.Team Rivals, ForestPlanting Woods) : ICheckedContent
{
    private static readonly Asset<ForestConfig> Asset = new("data/combat/forest.json");

    public static ForestConfig Find() => Asset.Value;

    public void Check(ContentCheck check)
    {
        check.That(Allies.IsOf(FighterSide.Ally), "allies.fighters", "List at least one archetype, and only allies.");
        check.That(Rivals.IsOf(FighterSide.Rival), "rivals.fighters", "List at least one archetype, and only rivals.");
        check.That(
            Woods.NoiseImage.Length > 0 && Woods.NoiseImage.All(row => row.Length > 0 && row.All(char.IsAsciiDigit)),
            "woods.noiseImage",
            "The picture is rows of digits.");
    }

    /// <summary>One side of the fight.</summary>
    /// <param name="Fighters">The ids of the archetypes, which come on in turn.</param>
    /// <param name="LevelOffset">The lowest and the highest difference between a fighter's level and the hero's.</param>
    /// <param name="TotalCount">How many fight in all.</param>
    public sealed record Team(string[] Fighters, Vector2 LevelOffset, int TotalCount = 20)
    {
        public EnemyConfig[] Archetypes => Array.ConvertAll(Fighters, EnemyCatalogue.Get);

        public bool IsOf(FighterSide side) =>
            Fighters.Length > 0 && Fighters.All(id => EnemyCatalogue.All.Any(config => config.Id == id && config.Side == side));
    }
}
