namespace Vardel;

/// <summary>What a skill asks about the hero who has it.</summary>
public interface ISkillOwner
{
    /// <summary>The current match is played in his home city.</summary>
    bool Home { get; }

    bool ScarfEquipped { get; }
}
