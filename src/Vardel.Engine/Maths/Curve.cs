namespace Vardel.Engine;

/// <summary>A line through points, level beyond its ends. In content it is a list of [x, y] pairs in rising x.</summary>
public sealed class Curve
{
    private readonly Vector2[] points;

    public Curve(params Vector2[] points)
    {
        if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
        {
            throw new ArgumentException("A curve needs at least one point, in rising order of x.");
        }

        this.points = points;
    }

    public float Evaluate(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
            {
                return float.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, x));
            }
        }

        return points[^1].Y;
    }
}
