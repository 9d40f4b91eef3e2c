namespace Vardel;

/// <summary>A stat that lies between 0 and a maximum. Every write is saved, changed or not.</summary>
/// <param name="announcement">The event that each write posts, if any.</param>
public abstract class HeroStatDynamic(HeroStatConfig config, HeroEventStat.Type? announcement) : HeroStat(config)
{
    private const float StepRate = 0.25f;

    public abstract int Max { get; }

    public float Rate => (float)Value / Max;

    public override string ValueText => $"{Value} / {Max}";

    /// <summary>The most that a write can leave.</summary>
    protected virtual int Ceiling => Max;

    public sealed override void Set(int value)
    {
        Store(Math.Clamp(value, 0, Ceiling));
        if (announcement is { } type)
        {
            HeroEventStat.Trigger(type, Value);
        }
    }

    public void SetRate(float rate) => Set(Maths.RoundToInt(Max * rate));

    public void ChangeRate(float rate) => Change(Maths.RoundToInt(Max * rate));

    public void Spend() => ChangeRate(-StepRate);

    public void Restore() => ChangeRate(StepRate);
}
