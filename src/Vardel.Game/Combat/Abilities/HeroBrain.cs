namespace Vardel;

/// <summary>
/// Lets one of the hero's actions run at a time, turns him to the nearest foe for it, and notices when a fight is on.
/// </summary>
public sealed class HeroBrain(CharacterBattleMode battleMode, CharacterOrientation orientation) : CharacterAbility
{
    private const float DetectionRadius = 7;
    private const float DetectionFrequency = 1;
    private const float DefaultAimDistance = 3;
    private const float AimTargetLockTime = 0.5f;

    private readonly Collider[] detectedTargets = new Collider[1];
    private readonly Collider[] aimedTargets = new Collider[5];
    private Timer timer = new(DetectionFrequency);
    private Timer aimLock = new(AimTargetLockTime);
    private float currentAimDistance = DefaultAimDistance;
    private bool lastTargetFound;

    /// <summary>While this is off the hero does not look round for a fight; his actions still run.</summary>
    public bool Active { get; set; } = true;

    public LayerMask TargetsMask { get; private set; } = Layers.HeroFoes;

    /// <summary>The action that was started last.</summary>
    public IControllableAbility? Current { get; private set; }

    /// <summary>Starts an action, unless one that cannot be interrupted is running. The hero turns to a foe either way.</summary>
    public bool RunAbility(IControllableAbility ability)
    {
        Aim(currentAimDistance);
        if (Current is { Running: true } running)
        {
            if (!running.CanInterrupt)
            {
                return false;
            }

            running.Stop();
        }

        Current = ability;
        ability.Run();
        return true;
    }

    /// <summary>Sets how far the aim reaches; 0 gives the reach of bare fists.</summary>
    public void SetAimDistance(float value) => currentAimDistance = value > 0 ? value : DefaultAimDistance;

    public void ChangeLayers(int layer, LayerMask mask) => (GameObject.Layer, TargetsMask) = (layer, mask);

    /// <summary>Turns the hero to the nearest foe within a distance, and holds him so for a moment.</summary>
    public void Aim(float distance)
    {
        var position = Transform.Position;
        var found = aimedTargets.AsSpan(0, Physics.OverlapSphere(position, distance, aimedTargets, TargetsMask));
        if (found.IsEmpty)
        {
            return;
        }

        var nearest = found[0];
        foreach (var candidate in found)
        {
            var away = Vector3.Distance(position, candidate.Transform.Position);
            if (away < distance)
            {
                (nearest, distance) = (candidate, away);
            }
        }

        orientation.ForcedDirection = (nearest.Transform.Position - position).Normalized();
        aimLock.Reset();
        aimLock.Run();
    }

    protected override void Initialization() => timer.Run();

    protected override void ProcessAbility()
    {
        aimLock.Tick();
        if (aimLock.Ready)
        {
            aimLock.Reset();
            Character.Rotate(orientation.Facing);
            orientation.ForcedDirection = null;
        }

        if (Active && timer.Lap())
        {
            Scan();
        }
    }

    private void Scan()
    {
        var found = Physics.OverlapSphere(Transform.Position, DetectionRadius, detectedTargets, TargetsMask) > 0;
        if (found != lastTargetFound)
        {
            lastTargetFound = found;
            battleMode.Battle(found);
            HeroEvent.Trigger(found ? HeroEvent.Type.BattleEnter : HeroEvent.Type.BattleExit, Sibling<Hero>());
        }
    }
}
