namespace Vardel;

/// <summary>A skill that adds to damage, dodge and armour at once.</summary>
public interface ISkillBattleStats : ISkillDamage, ISkillDodge, ISkillArmor;
