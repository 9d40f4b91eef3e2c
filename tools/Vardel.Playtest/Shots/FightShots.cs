/*
 * Shoots the tutorial, the skill window and the ways a fight can go wrong. The defeats are forced:
 * a high-level boss is summoned a step or two from the hero, who then hardly fights back until the
 * death screen shows. Arrested turns this round, with a passive victim beaten until the police
 * mobilise.
 */
namespace Vardel.Playtest;

/// <summary>The tutorial, the HUD of a fight and the screens that open from it.</summary>
public static class FightShots
{
    [Shots]
    public static void Tutorial(TestGame game)
    {
        game.ReachTutorial().Wait(2).Shoot("tutorial-quarrel").Wait(12).Shoot("tutorial-fan");
        game.WaitForTutorialFight().Wait(4).Shoot("tutorial-fight").Fight().Wait(2).Shoot("tutorial-invitation");
        // Stops up to 4 units short of the exit, so the shot is taken while the yard is still the
        // scene; LeaveTutorial walks all the way and lands on the map.
        game.WaitUntil(() => game.IsVisible("Tutorial exit"), 30).CollectLoot()
            .WalkTo(new Vector3(TutorialYard.Min.X + 2, 0, 0), fightsBack: false).Wait(1).Shoot("tutorial-way")
            .WalkTo(TutorialYard.Exit, within: 4).Shoot("tutorial-exit");
    }

    [Shots]
    public static void BattleSkills(TestGame game) => game.InDistrict(Locations.City)
        .Press("Battle skills").Press("Ability kick").Press("Learn").Press("Slot 2")
        .Press("Ability stomp").Shoot("battle-skills");

    [Shots]
    public static void ArmedAndBeaten(TestGame game)
    {
        var feet = game.InDistrict(Locations.Slums).Wield("bat", uses: 20).Hero().Transform.Position;
        game.Summon("bandit-boss", feet.X + 1, feet.Z + 2, level: 20);
        // A single key press shows the bat in use; after it the hero gets no more input, so the
        // boss can bring him down.
        game.Wait(2).Key(Key.Digit1).Wait(0.3f).Shoot("fight-armed")
            .WaitUntil(() => game.IsVisible("DeathScreen"), 60).Shoot("death");
    }

    [Shots]
    public static void BeatenWithoutScarf(TestGame game)
    {
        var feet = game.InDistrict(Locations.Slums).Hero().Transform.Position;
        // The scarf has to go before the boss arrives, since the death screen is shot for a hero
        // without one.
        PlayerInventory.Find().DropScarf();
        game.Summon("bandit-boss", feet.X + 1, feet.Z + 2, level: 20);
        game.WaitUntil(() => game.IsVisible("DeathScreen"), 60).Shoot("death-without-scarf");
    }

    [Shots]
    public static void Arrested(TestGame game)
    {
        var feet = game.InDistrict(Locations.City).Hero().Transform.Position;
        var victim = game.Summon("bandit-boss", feet.X + 2, feet.Z, level: 30, passive: true);
        game.Beat(victim, until: () => game.InScene<DistrictPolice>().Mobilization).WaitForArrest().Shoot("arrested");
    }
}
