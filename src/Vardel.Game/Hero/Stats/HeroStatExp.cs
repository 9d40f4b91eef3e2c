using QuennelGames;

namespace Vardel;

/// <summary>All the experience the hero has gathered. Gaining a level takes none of it away.</summary>
public sealed class HeroStatExp(HeroStatExp.Config config, HeroStat levelStat) : HeroStat(config)
{
    private readonly Curve expCurve = config.ExpCurve;

    public int Level => levelStat.Value;

    /// <summary>The progress through the current level, 0 to 1.</summary>
    public float Rate => Maths.InverseLerp(GetExp(Level), GetExp(Level + 1), Value);

    public bool CanLevelup => Rate >= 1;

    /// <summary>The highest level that the experience has reached, whether or not the hero has taken it.</summary>
    public int ReachedLevel
    {
        get
        {
            var level = 0;
            while (GetExp(level + 1) > GetExp(level) && GetExp(level + 1) <= Value)
            {
                level++;
            }

            return level;
        }
    }

    /// <summary>The total experience at which a level begins.</summary>
    public int GetExp(int level) => (int)MathF.Ceiling(expCurve.Evaluate(level));

    /// <summary>Gains one level, with its skill points, if the experience covers it.</summary>
    public void TryLevelup(HeroStatSkillPoints skillPoints)
    {
        if (CanLevelup)
        {
            levelStat.Levelup();
            skillPoints.Levelup(Level);
            SoundManager.Play(Sounds.LevelUp);
        }
    }

    /// <summary>The stat's numbers in the content.</summary>
    /// <param name="ExpCurve">Total experience by level, counted from 0. Its last point is the top level.</param>
    public sealed record Config(Curve ExpCurve) : HeroStatConfig;
}
