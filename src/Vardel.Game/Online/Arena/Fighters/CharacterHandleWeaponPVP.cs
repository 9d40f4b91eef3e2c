namespace Vardel;

/// <summary>Swings an arena fighter's fists.</summary>
public sealed class CharacterHandleWeaponPVP : CharacterHandleWeapon
{
    /// <summary>Starts a swing, unless one is under way, and gives the seconds of its wind-up.</summary>
    public float Attack()
    {
        ShootStart();
        return (CurrentWeapon as WeaponUnarmed)?.InitialDelay ?? 0;
    }
}
