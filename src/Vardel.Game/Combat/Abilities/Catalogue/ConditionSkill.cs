namespace Vardel;

/// <summary>A passive skill that must have reached a level.</summary>
public sealed record ConditionSkill(HeroSkill Skill, int MinLevel)
{
    public bool Ready => Skill.Level >= MinLevel;
}
