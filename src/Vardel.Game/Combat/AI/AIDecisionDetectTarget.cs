/*
 * Looks for the nearest visible foe at most once per CheckFrequency and answers from the last
 * result in between. Decide passes each answer on to the battle mode, while DetectTarget writes
 * the foe it finds to Brain.Target.
 */
namespace Vardel;

/// <summary>Makes the nearest foe in clear sight the bot's target, and keeps the bot's guard up while there is one.</summary>
public class AIDecisionDetectTarget(float radius, LayerMask targetLayers) : AIDecisionDetectTargetRadius(radius, targetLayers)
{
    private readonly Collider[] candidates = new Collider[5];
    private CharacterBattleMode? battleMode;
    /// <summary>
    /// The lowest value makes the first check run at once.
    /// </summary>
    private float lastCheckTime = float.MinValue;
    private bool targetFound;

    public override void Initialization() => battleMode = FindSibling<CharacterBattleMode>();

    public override bool Decide()
    {
        var found = DetectTarget();
        battleMode?.Battle(found);
        return found;
    }

    /// <summary>
    /// A subclass can turn a candidate down here; it is asked only after the distance and sight
    /// tests pass.
    /// </summary>
    protected virtual bool IsTargetCorrect(Transform target) => true;

    protected override bool DetectTarget()
    {
        if (Time.Now - lastCheckTime < CheckFrequency)
        {
            return targetFound;
        }

        (targetFound, lastCheckTime) = (false, Time.Now);
        var origin = Character.Controller.Collider.Volume.Center + (DetectionOriginOffset / 2);
        var best = Radius;
        foreach (var candidate in candidates.AsSpan(0, Physics.OverlapSphere(origin, Radius, candidates, TargetLayers)))
        {
            var way = candidate.Volume.Center - origin;
            var distance = way.Length();
            if (distance < best && Physics.Raycast(origin, way, distance, ObstacleLayers) is null
                && IsTargetCorrect(candidate.Transform))
            {
                (Brain.Target, targetFound, best) = (candidate.Transform, true, distance);
            }
        }

        // When nothing is found, Brain.Target keeps its earlier value, and only the result tells
        // that the foe is out of sight.
        return targetFound;
    }
}
