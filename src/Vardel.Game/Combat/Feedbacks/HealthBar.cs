namespace Vardel;

/// <summary>
/// A bar over a fighter's head while he is fighting or has just been hurt. What he has just lost lingers as a pale trail.
/// </summary>
/// <param name="height">The metres from his feet to the bar.</param>
public sealed class HealthBar(Health health, Color color, float height) : Renderer
{
    private const float Width = 1;
    private const float Thickness = 0.11f;
    private const float Rim = 0.03f;
    private const float LingerSeconds = 2;
    private const float TrailWaitSeconds = 0.25f;
    private const float TrailPerSecond = 0.9f;

    private CharacterBattleMode? battleMode;
    private float trail;
    private float changedAt;

    private bool IsOfInterest => battleMode?.InBattle != false || (health.Rate < 1 && Time.Now - changedAt < LingerSeconds);

    protected override void OnStart()
    {
        battleMode = FindSibling<CharacterBattleMode>();
        WhileAlive(health.Changed, () => changedAt = Time.Now);
    }

    protected override void OnUpdate() =>
        trail = Math.Max(health.Rate, trail - (Time.Now - changedAt > TrailWaitSeconds ? TrailPerSecond * Time.Delta : 0));

    protected override void Draw(RenderFrame frame)
    {
        var center = Transform.Position + (Vector3.UnitY * height);
        if (trail <= 0 || !IsOfInterest || !frame.View.Frustum.Touches(center, Width))
        {
            return;
        }

        var (right, up) = (frame.View.Right, frame.View.Up);
        frame.Particles.Add(
            new Speck(center, right * ((Width / 2) + Rim), up * ((Thickness / 2) + Rim), Theme.Ink, SpeckShape.Square));
        frame.Particles.Add(Fill(trail, Theme.Text));
        frame.Particles.Add(Fill(health.Rate, color));

        Speck Fill(float rate, Color fill)
        {
            var middle = center - (right * (Width * (1 - rate) / 2));
            return new Speck(middle, right * (Width * rate / 2), up * (Thickness / 2), fill, SpeckShape.Square);
        }
    }
}
