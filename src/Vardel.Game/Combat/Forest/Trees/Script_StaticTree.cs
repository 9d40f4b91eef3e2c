namespace Vardel;

/// <summary>A tree that stands still and only turns its cards to the camera.</summary>
public sealed class Script_StaticTree(TreeLodGroup lodGroup) : CardTree(lodGroup)
{
    private static readonly float[] LeavesSecondsByLod = [0.05f, 0.1f, 0.5f];

    private float updateLeavesTimer;

    protected override void Animate(float seconds)
    {
        updateLeavesTimer -= seconds;
        if (updateLeavesTimer <= 0)
        {
            updateLeavesTimer = LeavesSecondsByLod[CurrentLod];
            UpdateLeaves();
        }
    }

    protected override void UpdateLeaves() => TurnCardsTogether();
}
