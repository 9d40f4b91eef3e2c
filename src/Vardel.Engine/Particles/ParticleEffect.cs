namespace Vardel.Engine;

/// <summary>
/// A kind of particle. Nothing is simulated or stored: where each one is follows from its number and its age, so particles
/// that are not drawn cost nothing.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>How many a burst throws, and how many a steady source keeps in the air.</summary>
    public required int Count { get; init; }

    /// <summary>The longest that one lives.</summary>
    public required float Seconds { get; init; }

    /// <summary>The width in metres at birth and at death.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The colours of which each is born with one.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>The colour they turn to as they age; their own when absent.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The outline of each.</summary>
    public SpeckShape Shape { get; init; }

    /// <summary>0 covers what is behind; 1 adds light to it.</summary>
    public float Glow { get; init; }

    /// <summary>The speed along the direction of throwing, in metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>The greatest random speed added along each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>How quickly the air slows them; 0 for not at all.</summary>
    public float Drag { get; init; }

    /// <summary>Their steady acceleration: weight, lift or wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The seconds of flight that each is stretched over, for sparks and rain.</summary>
    public float Streak { get; init; }

    /// <summary>How fast they tumble, in turns a second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether they lie level, as a shock wave does, and do not face the camera.</summary>
    public bool Level { get; init; }

    /// <summary>Whether they keep their places over the ground while their source moves, as weather does.</summary>
    public bool Tiled { get; init; }

    /// <summary>Another effect that always plays together with this one.</summary>
    public ParticleEffect? With { get; init; }

    private float Reach =>
        Area.Length() + Size.X + Size.Y + ((MathF.Abs(Speed) + Spread.Length() + (Pull.Length() * Seconds / 2)) * Seconds);

    /// <summary>The same effect in other colours, such as a club's.</summary>
    public ParticleEffect Colored(params Color[] colors) =>
        this with { Colors = [.. colors.Select(color => color.WithAlpha(Colors[0].A))], EndColor = null };

    /// <summary>Throws one burst, upwards unless a direction is given.</summary>
    public void Burst(Vector3 position, Vector3? direction = null) =>
        ParticleBursts.Current.Add(this, position, direction?.Normalized() ?? Vector3.UnitY);

    internal void DrawBurst(RenderFrame frame, Vector3 origin, Vector3 direction, uint seed, float age)
    {
        With?.DrawBurst(frame, origin, direction, seed + 1, age);
        if (age < Seconds && frame.View.Frustum.Touches(origin, Reach))
        {
            for (var number = 0; number < Count; number++)
            {
                Draw(frame, origin, direction, new Scatter(seed, number), age);
            }
        }
    }

    /// <summary>Draws those particles of a steady source that were born between two moments of game time.</summary>
    internal void DrawStream(RenderFrame frame, Vector3 origin, Vector3 direction, uint seed, float start, float end)
    {
        With?.DrawStream(frame, origin, direction, seed + 1, start, end);
        if (!frame.View.Frustum.Touches(origin, Reach))
        {
            return;
        }

        var (now, interval) = (Time.Now, Seconds / Count);
        var newest = (int)(now / interval);
        for (var number = newest - Count + 1; number <= newest; number++)
        {
            if (number * interval is var born && born >= start && born <= end)
            {
                Draw(frame, origin, direction, new Scatter(seed, number), now - born);
            }
        }
    }

    private void Draw(RenderFrame frame, Vector3 origin, Vector3 direction, Scatter dice, float age)
    {
        var life = age / (Seconds * dice.Range(0.7f, 1));
        if (life >= 1)
        {
            return;
        }

        var offset = dice.InCube() * Area;
        if (Tiled)
        {
            offset = new(MathF.IEEERemainder(offset.X - origin.X, 2 * Area.X), offset.Y,
                MathF.IEEERemainder(offset.Z - origin.Z, 2 * Area.Z));
        }

        var thrown = (direction * Speed * dice.Range(0.7f, 1)) + (dice.InCube() * Spread);
        var slowed = MathF.Exp(-Drag * age);
        var center = origin + offset + (thrown * (Drag > 0 ? (1 - slowed) / Drag : age)) + (Pull * (age * age / 2));
        var radius = float.Lerp(Size.X, Size.Y, life * (2 - life)) * dice.Range(0.4f, 0.55f);
        var (right, up) = Axes(frame.View, radius, (thrown * slowed) + (Pull * age), dice.Next() + (age * Spin));
        var color = dice.Pick(Colors);
        color = Color.Lerp(color, EndColor ?? color, life);
        color = color.WithAlpha(color.A * MathF.Min(1, 2.5f * (1 - life)));
        frame.Particles.Add(new Speck(center, right, up, color, Shape, Glow));
    }

    private (Vector3 Right, Vector3 Up) Axes(in CameraView view, float radius, Vector3 velocity, float turns)
    {
        if (Level)
        {
            return (new(radius, 0, 0), new(0, 0, radius));
        }

        if (Streak > 0)
        {
            var across = Vector3.Cross(velocity, view.Forward).Normalized();
            return (across * radius, (velocity * Streak / 2) + (velocity.Normalized() * radius));
        }

        var (sin, cos) = float.SinCosPi(2 * turns);
        var flutter = Shape == SpeckShape.Square ? float.CosPi(3.4f * turns) : 1;
        return (((view.Right * cos) + (view.Up * sin)) * radius, ((view.Up * cos) - (view.Right * sin)) * radius * flutter);
    }
}
