namespace Vardel;

/// <summary>A skill that adds to the hero's dodge; the value is his base dodge.</summary>
public interface ISkillDodge
{
    float GetDodge(ISkillOwner hero, float value);
}
