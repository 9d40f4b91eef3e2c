namespace Vardel.Engine;

/// <summary>Headings in degrees. Yaw 0 faces +Z and grows toward +X; a positive pitch looks down.</summary>
public static class Angles
{
    public static Quaternion FromYaw(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));

    public static Quaternion FromEuler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion LookAlong(Vector3 direction) =>
        FromEuler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length())), YawOf(direction));

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 DirectionOf(float yaw) => new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180));

    /// <summary>The shortest turn from one heading to another, -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float MoveTowards(float from, float to, float maxDegrees) =>
        from + Math.Clamp(Delta(from, to), -maxDegrees, maxDegrees);
}
