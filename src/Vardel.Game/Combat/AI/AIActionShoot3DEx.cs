namespace Vardel;

/// <summary>A bot's attack: it strikes whenever its hands are free, each time with a weapon drawn from its archetype's.</summary>
public sealed class AIActionShoot3DEx(EnemyConfig config) : AIActionShoot
{
    public override void Initialization() => ChangeWeapon(config.Weapons.FirstOrDefault());

    protected override void Shoot()
    {
        if (!Hands.IsIdle || !Character.CanAct)
        {
            return;
        }

        if (config.Weapons.Length > 1)
        {
            ChangeWeapon(config.GetRandomWeapon());
        }

        ShotCount = 0;
        base.Shoot();
    }

    private void ChangeWeapon(EnemyConfig.WeaponItem? item)
    {
        if (item?.Weapon is MeleeWeaponConfig weapon)
        {
            Hands.ChangeWeapon(weapon.Unarmed);
            Character.Model.Find<CharacterModel>()?.ShowWeapon(item.Model);
            FindSibling<CharacterBattleMode>()?.EquipWeapon(item.Model is not null);
        }
    }
}
