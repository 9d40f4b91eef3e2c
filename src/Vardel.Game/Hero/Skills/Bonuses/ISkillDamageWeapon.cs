namespace Vardel;

/// <summary>A skill that adds to the blow of an inventory weapon; the value is the weapon's own damage.</summary>
public interface ISkillDamageWeapon
{
    float GetDamage(string weaponId, float value);
}
