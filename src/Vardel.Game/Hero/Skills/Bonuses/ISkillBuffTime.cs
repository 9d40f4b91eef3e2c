namespace Vardel;

/// <summary>A skill that adjusts how long a buff lasts.</summary>
public interface ISkillBuffTime
{
    float GetTime(string buffId, float value);
}
