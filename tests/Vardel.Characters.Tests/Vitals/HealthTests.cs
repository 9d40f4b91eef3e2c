/*
 * Tests the moment of invincibility after a blow, and that death is reported once.
 */
namespace Vardel.Characters.Tests;

public sealed class HealthTests : KitTest
{
    [Fact]
    public void A_blow_shields_from_the_next_for_a_moment_and_a_death_happens_once()
    {
        var victim = Person();
        var health = victim.GameObject.Get<Health>();
        List<string> events = [];
        EventBus.Of<DamageTakenEvent>().Add(blow => events.Add($"{blow.PreviousHealth} to {blow.CurrentHealth}"));
        health.Died.Add(() => events.Add("died"));
        Run.Step();

        // The first blow takes 100 to 40 and the second falls within the 0.5 seconds of shelter.
        // After 0.6 seconds the third takes 40 to 0, not to -20; the fourth and the Kill must add
        // no event.
        Strike();
        Strike();
        Run.Wait(0.6f);
        Strike();
        Strike();
        health.Kill();

        Assert.Equal(["100 to 40", "40 to 0", "died"], events);
        Assert.True(victim.IsDead);

        void Strike() => health.Damage(60, instigator: null, invincibilityDuration: 0.5f);
    }
}
