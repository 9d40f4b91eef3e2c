namespace Vardel;

/// <summary>Keeps the label it is on showing the local time.</summary>
public sealed class PhoneClock : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var now = Time.LocalNow;
        (GameObject as Label)?.SetNumber((now.Hour * 100) + now.Minute, "{0:00:00}");
    }
}
