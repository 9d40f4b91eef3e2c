namespace Vardel;

/// <summary>Goes for the target, at a run while it is far.</summary>
public sealed class AIActionPathfinderToTarget3DEx : AIActionPathfinderToTarget
{
    private CharacterRun? characterRun;
    private float nextCheckTime;

    /// <summary>The seconds between two looks at the distance.</summary>
    public float CheckDelay { get; init; } = 1;

    public float MinDistanceToRun { get; init; } = 5;

    public override void Initialization() => characterRun = FindSibling<CharacterRun>();

    public override void PerformAction()
    {
        base.PerformAction();
        if (Time.Now < nextCheckTime)
        {
            return;
        }

        nextCheckTime = Time.Now + CheckDelay;
        if (Brain.Target is not null && Brain.DistanceToTarget >= MinDistanceToRun)
        {
            characterRun?.RunStart();
        }
        else
        {
            characterRun?.RunStop();
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        characterRun?.RunStop();
    }
}
