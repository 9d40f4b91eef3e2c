namespace Vardel.Characters;

/// <summary>A weapon that launches an object the way its owner faces.</summary>
/// <param name="projectile">The launched object, which carries a <see cref="Projectile"/>.</param>
/// <param name="launchOffset">Where it starts, in the weapon's space.</param>
public class ProjectileWeapon(Template projectile, Vector3 launchOffset) : Weapon
{
    protected override void WeaponUse() =>
        projectile.Spawn(parent: null, Transform.TransformPoint(launchOffset), Transform.Yaw)
            .Get<Projectile>().SetOwner(Owner?.GameObject);
}
