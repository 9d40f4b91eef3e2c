namespace Vardel;

/// <summary>What a skill asks about the hero who has it.</summary>
public interface ISkillOwner
{
    /// <summary>The current match is played in his home city.</summary>
    bool Home { get; }

    bool ScarfEquipped { get; }
}

/// <summary>A skill that adds to the hero's damage; the value is his base damage.</summary>
public interface ISkillDamage
{
    float GetDamage(ISkillOwner hero, float value);
}

/// <summary>A skill that adds to the hero's armour; the value is his base armour.</summary>
public interface ISkillArmor
{
    float GetArmor(ISkillOwner hero, float value);
}

/// <summary>A skill that adds to the hero's dodge; the value is his base dodge.</summary>
public interface ISkillDodge
{
    float GetDodge(ISkillOwner hero, float value);
}

/// <summary>A skill that adds to damage, dodge and armour at once.</summary>
public interface ISkillBattleStats : ISkillDamage, ISkillDodge, ISkillArmor;

/// <summary>A skill that adds to the blow of an inventory weapon; the value is the weapon's own damage.</summary>
public interface ISkillDamageWeapon
{
    float GetDamage(string weaponId, float value);
}

/// <summary>A skill that adds goal points in the stands.</summary>
public interface ISkillCheer
{
    /// <summary>The points added to every tally.</summary>
    int GetCheer();

    /// <summary>The points added when a stadium item is used.</summary>
    int GetCheer(string itemId);
}

/// <summary>A skill that decides the whole mood gain of a drink.</summary>
public interface ISkillMood
{
    int GetMood(int value);
}

/// <summary>A skill that adjusts how long a buff lasts.</summary>
public interface ISkillBuffTime
{
    float GetTime(string buffId, float value);
}
