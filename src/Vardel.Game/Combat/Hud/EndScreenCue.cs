namespace Vardel;

/// <summary>Brings up the death or the arrest screen, once the player has had a moment to see the hero go down.</summary>
public sealed class EndScreenCue(SpawnerHero spawner, GUIManagerEx gui) : Component
{
    public const float DeathScreenDelay = 2;

    protected override void OnEnabled()
    {
        WhileEnabled(spawner.OnDied, hero => After(DeathScreenDelay, () => gui.ShowDeathScreen(hero.LostScarf)));
        WhileEnabled(spawner.OnArrested, _ => After(DeathScreenDelay, gui.ShowArrestedScreen));
    }
}
