namespace Vardel;

/// <summary>Whether the police is mobilized, which makes the hero the officer's target.</summary>
public sealed class AIDecisionPursuitPolice : AIDecision
{
    private DistrictPolice? police;

    public override void Initialization() => police = Scenes.Find<DistrictPolice>();

    public override bool Decide() => Pursues(Brain, police);

    internal static bool Pursues(AIBrain officer, DistrictPolice? police)
    {
        if (police is not { Mobilization: true })
        {
            return false;
        }

        officer.Target = police.HeroTarget;
        return true;
    }
}
