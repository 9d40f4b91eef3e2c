namespace Vardel;

/// <summary>A skill that adds to the hero's armour; the value is his base armour.</summary>
public interface ISkillArmor
{
    float GetArmor(ISkillOwner hero, float value);
}
