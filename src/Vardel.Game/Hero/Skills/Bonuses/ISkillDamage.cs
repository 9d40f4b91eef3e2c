namespace Vardel;

/// <summary>A skill that adds to the hero's damage; the value is his base damage.</summary>
public interface ISkillDamage
{
    float GetDamage(ISkillOwner hero, float value);
}
