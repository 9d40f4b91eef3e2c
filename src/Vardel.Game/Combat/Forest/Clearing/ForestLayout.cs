namespace Vardel;

/// <summary>
/// Where things are in the forest. The clearing is an empty oval round the origin, so any two fighters can always see and reach
/// each other. The hero's side comes from the left.
/// </summary>
public static class ForestLayout
{
    public const int LineLength = 5;
    public const float TrailHalfWidth = 1.9f;

    private const float LineDistance = 4.6f;
    private const float LineSpacing = 1.7f;
    private const float RanksDistance = 9;
    private const float RankSpacing = 1.25f;
    private const float TreeMargin = 2;
    private const float ShadeMargin = 5.5f;
    private const float CrownMargin = 0.6f;

    /// <summary>The depth of ground that a metre of a tree's height hides from the camera, its thin tip aside.</summary>
    private const float HiddenPerMetre = 1.1f;

    /// <summary>Half the clearing's width and depth.</summary>
    public static Vector2 Radii => new(13.5f, 7);

    /// <summary>The mouth of the trail, on the far side.</summary>
    public static Vector3 Exit => new(0, 0, 5.2f);

    public static Vector3 HeroStart => new(-6.2f, 0, -1);

    public static Vector3 Facing(TeamSide side) => side == TeamSide.Ally ? Vector3.UnitX : -Vector3.UnitX;

    public static Vector3 LinePlace(TeamSide side, int number) =>
        (Facing(side) * -LineDistance) + (Vector3.UnitZ * LineSpacing * (number - (LineLength / 2)));

    /// <summary>The place of one of the reserve, who stand in loose, staggered rows.</summary>
    public static Vector3 RankPlace(TeamSide side, int number)
    {
        var (row, file) = Math.DivRem(number, LineLength);
        var across = file - (LineLength / 2) + ((row % 2) * 0.5f) - 0.25f;
        return (Facing(side) * -(RanksDistance + (row * RankSpacing))) + (Vector3.UnitZ * across * RankSpacing)
            + (new Scatter((uint)side, number).InCube().Flat() * 0.2f);
    }

    /// <summary>A point of the clearing's edge, or some metres beyond it.</summary>
    public static Vector3 Edge(float yaw, float beyond = 0) => Angles.DirectionOf(yaw) * (Radii + new Vector2(beyond)).OnGround();

    /// <summary>How far to the side the trail has wandered at a depth.</summary>
    public static float TrailAt(float z) => 2.2f * (1 - MathF.Cos((z - Exit.Z) * 0.22f));

    public static bool IsInClearing(Vector3 point, float margin = 0) =>
        (point.Plan() / (Radii + new Vector2(margin))).LengthSquared() < 1;

    /// <summary>Whether a tree stands near enough for its shadow to be seen; those behind it shade only each other.</summary>
    public static bool ShadesClearing(Vector3 point) => IsInClearing(point, ShadeMargin);

    /// <summary>Whether a tree of a height can stand somewhere without blocking or hiding the clearing or the trail.</summary>
    public static bool HasRoomForTree(Vector3 point, float height)
    {
        var hidden = point with { Z = Math.Clamp(0, point.Z, point.Z + (height * HiddenPerMetre)) };
        var onTrail = point.Z > 0 && MathF.Abs(point.X - TrailAt(point.Z)) < TrailHalfWidth;
        return !onTrail && !IsInClearing(point, TreeMargin) && !IsInClearing(hidden, CrownMargin);
    }
}
