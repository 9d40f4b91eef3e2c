namespace Vardel;

/// <summary>Shows one of an arena fighter's special attacks. A lunge comes with the positions that the server reports.</summary>
public sealed class CharacterSkillPVP(
    CharacterBattleAbilityCommon config, InputManagerEx.AbilityType abilityType, MeleeWeaponConfig weapon, HeroHandsPVP hands)
    : TimedActionPVP(config, abilityType, MovementState.UsingSkill)
{
    /// <summary>The seconds between the report of this attack's damage and its showing.</summary>
    public required float AttackDelay { get; init; }

    public MeleeWeaponConfig Weapon => weapon;

    public override void Stop()
    {
        base.Stop();
        if (hands.CurrentWeapon?.GameObject.Name == weapon.Id)
        {
            hands.Free();
        }
    }

    protected override void Begin() => hands.SetupSkill(weapon.Unarmed);
}
