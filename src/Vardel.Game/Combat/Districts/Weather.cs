namespace Vardel;

/// <summary>While enabled, pours an effect over whoever the camera follows and draws clouds over the sun.</summary>
public sealed class Weather(Weather.Kind kind, Camera camera) : Component
{
    private const float CloudHeight = 10;

    protected override void OnCreated() => GameObject.Add(new ParticleEmitter(Effects.Get(kind.Effect)) { Prewarmed = true });

    protected override void OnEnabled()
    {
        var clear = camera.Lighting;
        camera.Lighting = clear with { Sun = clear.Sun.Darker(kind.Overcast), Lamps = MathF.Max(clear.Lamps, kind.Overcast / 2) };
        WhenDisabled(() => camera.Lighting = clear);
    }

    protected override void OnLateUpdate() =>
        Transform.Position = (camera.Revealed?.Position ?? default) with { Y = CloudHeight };

    /// <summary>A kind of weather.</summary>
    /// <param name="Effect">The name of what falls.</param>
    /// <param name="Overcast">The share of the sunlight that it takes.</param>
    public sealed record Kind(string Effect, float Overcast = 0);
}
