namespace Vardel;

/// <summary>The attack of a hero who is driven by a brain: he strikes whenever his hands are free.</summary>
public sealed class AIActionShootHero : AIActionShoot
{
    protected override void Shoot()
    {
        if (Hands.IsIdle)
        {
            ShotCount = 0;
            base.Shoot();
        }
    }
}
