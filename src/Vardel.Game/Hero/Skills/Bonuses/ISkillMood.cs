namespace Vardel;

/// <summary>A skill that decides the whole mood gain of a drink.</summary>
public interface ISkillMood
{
    int GetMood(int value);
}
