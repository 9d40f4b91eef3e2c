namespace Vardel;

/// <summary>
/// An officer's look round: he goes for those in the crime book and, once mobilized, for the hero wherever he is.
/// </summary>
public sealed class AIDecisionDetectTargetPolice(float radius, LayerMask targetLayers)
    : AIDecisionDetectTarget(radius, targetLayers)
{
    private DistrictPolice? police;

    public override void Initialization()
    {
        base.Initialization();
        police = Scenes.Find<DistrictPolice>();
    }

    protected override bool IsTargetCorrect(Transform target) => police is null || police.Mobilization || police.IsWanted(target);

    protected override bool DetectTarget() => base.DetectTarget() || AIDecisionPursuitPolice.Pursues(Brain, police);
}
