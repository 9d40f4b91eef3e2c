/*
 * Runs two nested countdowns: Animate waits out the seconds to the next Sway, and Sway counts
 * sways down to the next UpdateLeaves, with both waits chosen by CurrentLod. Lean and flutter are
 * sines of the tree's own clock, whose strength and pace are drawn once in the constructor.
 * UpdateLeaves must have facings set before it wobbles them, since a wobble multiplies onto the
 * facing it finds.
 */
namespace Vardel;

/// <summary>A tree that sways in the wind, with cards that face the camera and, if they are leaves, flutter.</summary>
public sealed class Script_BillboardTree : CardTree
{
    private const int FarLod = 2;
    private const int SwaysPerFarNeedleUpdate = 10;

    private static readonly float[] SwaySecondsByLod = [0.025f, 0.05f, 0.1f];

    private readonly bool enableLeaves;
    private readonly float rotationIntensity;
    private readonly float rotationFrequency;
    private float updateTreeRotationTimer;
    private int updateLeavesCounter;
    private float yaw;

    /// <summary>The tree's own clock, which stands still while it is not seen.</summary>
    private float time;

    public Script_BillboardTree(TreeLodGroup lodGroup, bool enableLeaves, float windMultiplier, ref Scatter dice)
        : base(lodGroup)
    {
        this.enableLeaves = enableLeaves;
        (rotationIntensity, rotationFrequency) = (dice.Range(1, 3) * windMultiplier, dice.Range(0.5f, 1) * windMultiplier);
        foreach (var card in Branches)
        {
            card.RotationSpeed = dice.Range(0.2f, 3) * windMultiplier;
            card.RotationRandomizer = MathF.Floor(dice.Range(-30, 30));
            card.RotationFrequency = dice.Range(1, 3) * windMultiplier;
        }
    }

    /// <summary>The trunk's present lean, in degrees.</summary>
    public float CurrentTreeRotation { get; private set; }

    /// <summary>
    /// Together with the sway waits, cards turn about every 0.025 s at level 0 and 0.1 s at level
    /// 1; at level 2 it is 0.2 s with leaves, but 10 × 0.1 = 1 s without.
    /// </summary>
    private int SwaysPerLeavesUpdate => CurrentLod == 0 ? 1 : enableLeaves || CurrentLod < FarLod ? 2 : SwaysPerFarNeedleUpdate;

    protected override void OnStart() => yaw = Transform.Yaw;

    protected override void Animate(float seconds)
    {
        time += seconds;
        updateTreeRotationTimer -= seconds;
        if (updateTreeRotationTimer <= 0)
        {
            updateTreeRotationTimer = SwaySecondsByLod[CurrentLod];
            Sway();
        }
    }

    protected override void UpdateLeaves()
    {
        TurnCardsTogether();
        if (!enableLeaves || CurrentLod >= FarLod)
        {
            return;
        }

        foreach (var card in Branches)
        {
            // Close up, a card looks along the line from the camera to its own anchor; at level 1
            // it keeps the facing it already has.
            card.Facing = CurrentLod == 0 ? card.FacingCamera(Transform) : card.Facing;
            card.Wobble(time);
        }
    }

    private void Sway()
    {
        CurrentTreeRotation = MathF.Sin(time * rotationFrequency) * rotationIntensity;
        // Replaces the whole local rotation, so the yaw kept at the start has to be put back in,
        // or the tree would lose its heading.
        Transform.LocalRotation = Angles.FromEuler(CurrentTreeRotation, yaw, CurrentTreeRotation);
        if (--updateLeavesCounter <= 0)
        {
            updateLeavesCounter = SwaysPerLeavesUpdate;
            UpdateLeaves();
        }
    }
}
