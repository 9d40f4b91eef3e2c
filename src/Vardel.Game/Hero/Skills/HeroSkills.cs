namespace Vardel;

/// <summary>All the hero's skills, and what it costs to raise them.</summary>
public sealed class HeroSkills(IReadOnlyList<HeroSkill> skills, LevelPoints[] skillsPoints, HeroStatSkillPoints skillsPointsStat)
{
    private const string Path = "data/hero/skills.json";

    private static readonly Asset<HeroSkills> Asset = new(Path, Read);

    /// <summary>In display order.</summary>
    public IReadOnlyList<HeroSkill> Skills => skills;

    public string SkillsPointsMessage => $"{skillsPointsStat.Title}: {skillsPointsStat.Value}";

    public static HeroSkills Find() => Asset.Value;

    public List<CharacterSkillInfo> GetSkills() => [.. skills.Select(Describe)];

    /// <summary>The skills that give one kind of bonus, whatever their level.</summary>
    public List<T> GetSkills<T>() => [.. skills.OfType<T>()];

    public HeroSkill? GetSkill(string id) => skills.FirstOrDefault(skill => skill.Id == id);

    /// <summary>The cost of raising a skill from a level.</summary>
    public int GetPoints(int level) => LevelPoints.Lookup(skillsPoints, level);

    /// <summary>
    /// Raises a skill by one level for its price, and answers whether it did. The price and the top are read from the
    /// skill as it is now, not from the description that a screen was built from.
    /// </summary>
    public bool LevelupSkill(CharacterSkillInfo info)
    {
        if (GetSkill(info.Id) is not { IsMaxLevel: false } skill || !skillsPointsStat.Enough(GetPoints(skill.Level)))
        {
            return false;
        }

        skillsPointsStat.Spend(GetPoints(skill.Level));
        skill.Levelup();
        return true;
    }

    private static HeroSkills Read()
    {
        var file = Content.Read<SkillsFile>(Path);
        return new HeroSkills(
            [.. file.Skills.Select(config => config.Create().Loaded())], file.SkillsPoints, HeroStats.SkillPoints);
    }

    private CharacterSkillInfo Describe(HeroSkill skill)
    {
        var cost = GetPoints(skill.Level);
        return new(
            skill.Id, skill.Title, skill.Descr, skill.Icon, skill.Level, cost, skill.IsMaxLevel, skillsPointsStat.Enough(cost));
    }

    /// <summary>The skills, and the points that each level brings.</summary>
    /// <param name="SkillsPoints">The cost of raising a skill, by its current level.</param>
    /// <param name="Skills">The skills, in display order.</param>
    private sealed record SkillsFile(LevelPoints[] SkillsPoints, HeroSkillConfig[] Skills) : ICheckedContent
    {
        public void Check(ContentCheck check)
        {
            check.That(SkillsPoints.Length > 0, "skillsPoints", "It needs a row.");
            check.Unique(Skills.Select(skill => skill.Id), "skills");
        }
    }
}
