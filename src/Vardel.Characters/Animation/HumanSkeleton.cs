/*
 * Builds the bone tree that poses are applied to, with each bone's offset measured from its
 * parent's joint. Create lists the single bones itself and has Pair and LegPads fill in the
 * mirrored limbs and the feet. The list must keep the order of HumanBone, because parents and the
 * animator's turns are both looked up by the enum's number.
 */
namespace Vardel.Characters;

/// <summary>The proportions of a person 1.8 m tall, who faces +Z with arms hanging.</summary>
public static class HumanSkeleton
{
    /// <summary>
    /// Counts correctly only while FootR stays the last bone of the enum.
    /// </summary>
    public const int BoneCount = (int)HumanBone.FootR + 1;
    public const float ArmLength = 0.26f;
    public const float ForearmLength = 0.24f;
    public const float ThighLength = 0.35f;
    public const float ShinLength = 0.33f;
    /// <summary>
    /// Straight legs put the hips 0.04 + 0.35 + 0.33 + 0.09 = 0.81 m above the soles.
    /// </summary>
    public const float AnkleHeight = 0.09f;

    /// <summary>How far above the neck joint the middle of the head is.</summary>
    public const float HeadHeight = 0.2f;

    public static Skeleton Standard { get; } = Create(0.24f, 0.1f);

    /// <summary>A skeleton whose shoulder and hip joints are the given distances from the middle.</summary>
    public static Skeleton Create(float shoulder, float hip) => new(
        [
            new("hips", -1, Vector3.Zero, IsUpper: false),
            new("chest", (int)HumanBone.Hips, new(0, 0.08f, 0), IsUpper: true),
            new("head", (int)HumanBone.Chest, new(0, 0.49f, 0.01f), IsUpper: true),
            new("eyes", (int)HumanBone.Head, new(0, HeadHeight, 0), IsUpper: true),
            new("scarf", (int)HumanBone.Chest, new(0, 0.46f, -0.13f), IsUpper: false),
            .. Pair("arm", HumanBone.Chest, HumanBone.Chest, new(shoulder, 0.31f, 0), upper: true),
            .. Pair("forearm", HumanBone.ArmL, HumanBone.ArmR, new(0, -ArmLength, 0), upper: true),
            .. Pair("hand", HumanBone.ForearmL, HumanBone.ForearmR, new(0, -ForearmLength, 0), upper: true),
            .. Pair("thigh", HumanBone.Hips, HumanBone.Hips, new(hip, -0.04f, 0), upper: false),
            .. Pair("shin", HumanBone.ThighL, HumanBone.ThighR, new(0, -ThighLength, 0), upper: false),
            .. Pair("foot", HumanBone.ShinL, HumanBone.ShinR, new(0, -ShinLength, 0), upper: false),
        ],
        [
            new((int)HumanBone.Hips, Vector3.Zero, 0.13f),
            new((int)HumanBone.Chest, new(0, 0.25f, 0), 0.14f),
            new((int)HumanBone.Head, new(0, HeadHeight, 0), 0.18f),
            .. LegPads(HumanBone.ShinL, HumanBone.FootL),
            .. LegPads(HumanBone.ShinR, HumanBone.FootR),
        ]);

    /// <summary>
    /// The offset is the right bone's, and the left one mirrors it across X: a hip of 0.1 puts
    /// ThighL at -0.1 and ThighR at 0.1. Left comes first, as in HumanBone.
    /// </summary>
    private static Bone[] Pair(string name, HumanBone leftParent, HumanBone rightParent, Vector3 offset, bool upper) =>
    [
        new(name + 'L', (int)leftParent, offset with { X = -offset.X }, upper),
        new(name + 'R', (int)rightParent, offset, upper),
    ];

    /// <summary>
    /// Heel and toe pads reach equally low, 0.09 m under the ankle: the toe's centre is 0.06 down
    /// and its radius adds 0.03.
    /// </summary>
    private static Skeleton.Pad[] LegPads(HumanBone shin, HumanBone foot) =>
    [
        new((int)shin, Vector3.Zero, 0.08f),
        new((int)foot, Vector3.Zero, AnkleHeight),
        new((int)foot, new(0, 0.03f - AnkleHeight, 0.15f), 0.03f),
    ];
}
