namespace Vardel;

/// <summary>Brings up the death or the arrest screen, once the player has had a moment to see the hero go down.</summary>
public sealed class EndScreenCue(SpawnerHero spawner, GUIManagerEx gui) : Component
{
    public const float DeathScreenDelay = 2;

    protected override void OnEnabled()
    {
        WhileEnabled(spawner.OnDied, hero =>
        {
            gui.DeathScreen.Settle();
            After(DeathScreenDelay, () => gui.ShowDeathScreen(hero.LostScarf));
        });
        WhileEnabled(spawner.OnArrested, _ =>
        {
            gui.ArrestedScreen.Settle();
            After(DeathScreenDelay, gui.ShowArrestedScreen);
        });
    }
}
