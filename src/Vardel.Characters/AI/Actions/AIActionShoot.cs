namespace Vardel.Characters;

/// <summary>Attacks with the bot's weapon, once each time the state is entered.</summary>
public class AIActionShoot : AIAction
{
    protected CharacterHandleWeapon Hands => field ??= Sibling<CharacterHandleWeapon>();

    protected int ShotCount { get; set; }

    public override void OnEnterState() => ShotCount = 0;

    public sealed override void PerformAction() => Shoot();

    public override void OnExitState() => Hands.ShootStop();

    /// <summary>
    /// Turns to the target and strikes. The aim is not corrected afterwards, so a blow can be stepped away from.
    /// </summary>
    protected virtual void Shoot()
    {
        if (ShotCount == 0 && Brain.Target is { } target)
        {
            Character.LookAt(target);
            Hands.ShootStart();
            ShotCount++;
        }
    }
}
