namespace Vardel;

/// <summary>A way into one of several places; which one is drawn when it is made.</summary>
public sealed class LocationPoint(IReadOnlyList<Template> screens) : LocationTrigger
{
    private readonly Template screen = Rng.Pick(screens);

    protected override void Open() => Show(screen.Spawn());
}
