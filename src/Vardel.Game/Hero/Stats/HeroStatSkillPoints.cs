namespace Vardel;

/// <summary>The skill points that the hero has yet to spend.</summary>
public sealed class HeroStatSkillPoints(HeroStatSkillPoints.Config config) : HeroStat(config)
{
    private readonly LevelPoints[] points = config.Points;

    public int GetPoints(int level) => LevelPoints.Lookup(points, level);

    /// <summary>Grants the points of the level just reached.</summary>
    public void Levelup(int level) => Change(GetPoints(level));

    public bool Enough(int amount) => Value >= amount;

    public void Spend(int amount) => Change(-amount);

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="Points">The points granted on reaching a level.</param>
    public sealed record Config(LevelPoints[] Points) : HeroStatConfig;
}
