namespace Vardel.Engine;

/// <summary>The small sums that game code needs and the base library lacks.</summary>
public static class Maths
{
    private const float Tiny = 1e-10f;

    /// <summary>The nearest integer, with halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    /// <summary>The share of the remaining way to cover in a frame, so that smoothing feels the same at any frame rate.</summary>
    public static float Damping(float sharpness, float deltaSeconds) => 1 - MathF.Exp(-sharpness * deltaSeconds);

    /// <summary>One step of a critically damped spring, which trails a moving target by about the given time.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothSeconds, float deltaSeconds)
    {
        var stiffness = 2 / smoothSeconds;
        var decay = MathF.Exp(-stiffness * deltaSeconds);
        var drift = (velocity + ((from - to) * stiffness)) * deltaSeconds;
        velocity = (velocity - (drift * stiffness)) * decay;
        return to + ((from - to + drift) * decay);
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector of the same direction, or zero when there is no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;
}
