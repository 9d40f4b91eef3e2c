namespace Vardel;

/// <summary>
/// An arena fighter's health. It is full from his announcement, since the server's reports do not wait for a first frame.
/// </summary>
public sealed class HealthPVP : Health
{
    public void Fill(int health) => CurrentHealth = InitialHealth = MaximumHealth = health;

    protected override void OnStart()
    {
    }
}
