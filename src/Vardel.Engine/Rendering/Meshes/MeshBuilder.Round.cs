namespace Vardel.Engine;

public sealed partial class MeshBuilder
{
    private const int FewestSides = 3;

    /// <summary>The number of sides a round shape gets at this builder's detail.</summary>
    public int Sides(int usual) => Math.Max(FewestSides, (int)MathF.Round(usual * detail));

    /// <summary>Opens a space whose origin is one point and whose +Y runs towards another.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) < 0.9f ? Vector3.UnitZ : -Vector3.UnitY));
        var z = Vector3.Cross(x, y);
        return Transformed(Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(from, 1)));
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the vertical.</summary>
    /// <remarks>A radius of 0 closes an end; a point given twice makes a sharp edge.</remarks>
    public MeshBuilder Lathe(Color color, Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 8)
    {
        sides = Sides(sides);
        Span<Vector3> points = stackalloc Vector3[profile.Length * sides];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(((2f * (i % sides)) + 1) / sides);
            var ring = profile[i / sides];
            points[i] = foot + new Vector3(sin * ring.X, ring.Y, cos * ring.X);
        }

        return Surface(color, points, sides);
    }

    public MeshBuilder Cylinder(Color color, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cone(color, from, to, radius, radius, sides);

    /// <summary>A cone with closed ends; an end radius above 0 cuts its tip off.</summary>
    public MeshBuilder Cone(Color color, Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 8)
    {
        using var along = Along(from, to);
        Vector2 start = new(radius, 0), end = new(endRadius, Vector3.Distance(from, to));
        ReadOnlySpan<Vector2> profile = [default, start, start, end, end, end with { X = 0 }];
        return Lathe(color, default, endRadius > 0 ? profile : profile[..4], sides);
    }

    /// <summary>A cylinder with open ends: the cheapest pole, rail or trunk.</summary>
    public MeshBuilder Tube(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 5)
    {
        using var along = Along(from, to);
        return Lathe(color, default, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides);
    }

    /// <summary>A limb: two balls and the taper between them.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var (end, length, steps) = (endRadius ?? radius, Vector3.Distance(from, to), Math.Max(1, Sides(sides) / 4));

        // An end of a single step is a cone, which reads as round only when it is blunt.
        var bulge = steps == 1 ? 0.7f : 1;
        Span<Vector2> profile = stackalloc Vector2[2 * (steps + 1)];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(0.5f * i / steps);
            profile[i] = new(sin * radius, -cos * radius * bulge);
            profile[^(i + 1)] = new(sin * end, length + (cos * end * bulge));
        }

        using var along = Along(from, to);
        return Lathe(color, default, profile, sides);
    }

    public MeshBuilder Sphere(Color color, Vector3 center, float radius, int sides = 8) =>
        Ellipsoid(color, center, new(radius), sides);

    public MeshBuilder Ellipsoid(Color color, Vector3 center, Vector3 radii, int sides = 8)
    {
        var steps = (Sides(sides) + 1) / 2;
        Span<Vector2> profile = stackalloc Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / steps);
            profile[i] = new(sin, -cos);
        }

        using var stretched = Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        return Lathe(color, default, profile, sides);
    }

    /// <summary>A box with its edges and corners bevelled.</summary>
    public MeshBuilder RoundedBox(Color color, Vector3 center, Vector3 size, float radius)
    {
        const int Columns = 8;
        var core = Vector3.Max((size / 2) - new Vector3(radius), new Vector3(0.001f));
        ReadOnlySpan<Vector2> corners =
            [new(1, 1), new(1, 1), new(1, -1), new(1, -1), new(-1, -1), new(-1, -1), new(-1, 1), new(-1, 1)];
        ReadOnlySpan<Vector2> bulges =
            [new(0, 1), new(1, 0), new(1, 0), new(0, -1), new(0, -1), new(-1, 0), new(-1, 0), new(0, 1)];
        ReadOnlySpan<Vector2> rings =
            [new(-core.Y - radius, 0), new(-core.Y, radius), new(core.Y, radius), new(core.Y + radius, 0)];
        Span<Vector3> points = stackalloc Vector3[rings.Length * Columns];
        for (var i = 0; i < points.Length; i++)
        {
            var ring = rings[i / Columns];
            var across = (corners[i % Columns] * new Vector2(core.X, core.Z)) + (bulges[i % Columns] * ring.Y);
            points[i] = center + new Vector3(across.X, ring.X, across.Y);
        }

        return Surface(color, points, Columns).Face(color, points[^8], points[^6], points[^4], points[^2])
            .Face(color, points[6], points[4], points[2], points[0]);
    }
}
