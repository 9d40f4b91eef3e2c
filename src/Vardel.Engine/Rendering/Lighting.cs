namespace Vardel.Engine;

/// <summary>The light and air of a scene. The defaults are a neutral studio with a see-through background.</summary>
public sealed record Lighting
{
    /// <summary>The direction in which the sun stands, in degrees from +Z towards +X.</summary>
    public float SunYaw { get; init; } = 215;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float SunHeight { get; init; } = 40;

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; init; } = 0x75654E;

    /// <summary>The ambient light from above.</summary>
    public Color SkyLight { get; init; } = 0xB4BCD2;

    /// <summary>The ambient light from below.</summary>
    public Color GroundLight { get; init; } = 0x9C8F92;

    /// <summary>The background at the top of the view.</summary>
    public Color Sky { get; init; } = Color.Clear;

    /// <summary>The background at the horizon, into which far things fade.</summary>
    public Color Fog { get; init; } = Color.Clear;

    /// <summary>The distances from the camera at which fog begins, and at which it hides everything.</summary>
    public Vector2 FogRange { get; init; } = new(500, 1000);

    /// <summary>How brightly the lamps shine; at 0 they are off and cost nothing.</summary>
    public float Lamps { get; init; }

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun =>
        (Angles.DirectionOf(SunYaw) * float.CosPi(SunHeight / 180)) + new Vector3(0, float.SinPi(SunHeight / 180), 0);

    /// <summary>The light that falls on an unshadowed surface.</summary>
    public Color On(Vector3 normal)
    {
        var ambient = Color.Lerp(GroundLight, SkyLight, (normal.Y + 1) / 2);
        var share = MathF.Max(0, Vector3.Dot(normal, ToSun));
        return new Color(ambient.R + (Sun.R * share), ambient.G + (Sun.G * share), ambient.B + (Sun.B * share));
    }
}
