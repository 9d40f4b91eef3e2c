namespace Vardel.Characters;

/// <summary>Moves a person's body: a stance, walking and running blended over it by speed, and gestures over both.</summary>
public sealed class CharacterAnimator : Component
{
    /// <summary>The share of a gesture's time at which its blow lands or its missile leaves the hand.</summary>
    public const float ImpactShare = 0.4f;

    private const float WalkSpeed = 1.9f;
    private const float RunSpeed = 3.8f;
    private const float WalkStride = 1.45f;
    private const float RunStride = 2.7f;
    private const float SpeedSharpness = 14;
    private const float GuardedArmSwing = 0.2f;
    private const float GreatestLegTurn = MathF.PI / 3;

    /// <summary>The share of the speed that must point backwards for the steps to be played in reverse.</summary>
    private const float BackwardShare = 0.3f;

    private static readonly Asset<PoseLibrary> Motions = new("data/figures/motions.json");
    private static readonly RunLocal<uint> Made = new();

    // Twelve shares out evenly among one, two, three or four variants.
    private static readonly SetRndAnimVar AnyVariant = new(0, 12);

    private readonly PoseTrack stances = new(fadeSeconds: 0.18f);
    private readonly PoseTrack gestures = new(fadeSeconds: 0.07f);
    private Scatter dice = new(++Made.Value, 0);
    private float gestureEnd;
    private float easedSpeed;
    private float armSwing = 1;
    private float stride;
    private float legTurn;

    public CharacterAnimator() => stances.Hold(nameof(Stance.Idle), 0, dice.Next());

    /// <summary>How the person is moving in their own space, +Z ahead: a walk up to about 2 m/s, a run from about 4.</summary>
    public Vector3 LocalVelocity { get; set; }

    /// <summary>What the body keeps doing; setting the same again changes nothing.</summary>
    public Stance Stance
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                stances.Hold(value.ToString(), DrawVariant(), dice.Range(0, value >= Stance.Cheer ? 0.2f : 1));
                if (IsDown)
                {
                    StopGesture();
                }
            }
        }
    }

    /// <summary>The variant number drawn for the motion begun last.</summary>
    public int RndNum { get; private set; }

    /// <summary>The gesture being made, if any.</summary>
    public Gesture? Gesture
    {
        get => Time.Now < gestureEnd ? field : null;
        private set;
    }

    private bool IsDown => Stance is Stance.Fallen or Stance.Cuffed;

    /// <summary>Makes a gesture over the given time. A flinch interrupts nothing, and nobody down makes any.</summary>
    public void Play(Gesture gesture, float seconds)
    {
        var yields = gesture == Characters.Gesture.Flinch && Gesture is not (null or Characters.Gesture.Flinch);
        if (!IsDown && !yields && seconds > 0)
        {
            (Gesture, gestureEnd) = (gesture, Time.Now + seconds);
            gestures.PlayOnce(gesture.ToString(), DrawVariant(), seconds);
        }
    }

    public void StopGesture()
    {
        Gesture = null;
        gestures.Stop();
    }

    /// <summary>Works out the body's pose at this moment.</summary>
    public void Sample(Pose pose)
    {
        var (motions, skeleton) = (Motions.Value, HumanSkeleton.Standard);
        stances.Blend(motions, skeleton, pose);
        var moving = Maths.InverseLerp(0.05f, 0.8f, easedSpeed);
        if (moving > 0)
        {
            var running = moving * Maths.InverseLerp(WalkSpeed, RunSpeed, easedSpeed);
            motions.Clip(skeleton, "Walk").Blend(pose, stride, moving * armSwing, moving);
            motions.Clip(skeleton, "Run").Blend(pose, stride, running * armSwing, running);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, legTurn * moving);
            pose.Turns[(int)HumanBone.Hips] = turn * pose.Turns[(int)HumanBone.Hips];
            pose.Turns[(int)HumanBone.Chest] = Quaternion.Conjugate(turn) * pose.Turns[(int)HumanBone.Chest];
        }

        gestures.Blend(motions, skeleton, pose, legWeight: 1 - moving);
    }

    protected override void OnUpdate()
    {
        var share = Maths.Damping(SpeedSharpness, Time.Delta);
        easedSpeed = float.Lerp(easedSpeed, IsDown ? 0 : LocalVelocity.Flat().Length(), share);
        armSwing = float.Lerp(armSwing, Stance is Stance.Guard or Stance.Armed or Stance.Block ? GuardedArmSwing : 1, share);
        var strideLength = float.Lerp(WalkStride, RunStride, Maths.InverseLerp(WalkSpeed, RunSpeed, easedSpeed));

        // Going backwards plays the steps in reverse, and going sideways turns the legs under the chest.
        var ahead = LocalVelocity.Z < -BackwardShare * easedSpeed ? -1 : 1;
        var sideways = LocalVelocity.Flat().Normalized().X * ahead;
        legTurn = float.Lerp(legTurn, sideways * GreatestLegTurn, share);
        stride = (stride + (ahead * easedSpeed * Time.Delta / strideLength)) % 1;
    }

    private int DrawVariant() => RndNum = AnyVariant.Draw(ref dice);
}
