/*
 * Tests the timing of weapons with a club whose blow lands 0.3 seconds after the swing starts. The
 * constructor puts it in a character's hands, and each landed blow raises a counter that the tests
 * read.
 */
namespace Vardel.Characters.Tests;

public sealed class WeaponTests : KitTest
{
    private const float WindUpSeconds = 0.3f;

    private readonly CharacterHandleWeapon hands = new();
    private int blows;

    public WeaponTests()
    {
        Person(hands);
        hands.ChangeWeapon(Club("Bat"));
        Run.Step();
    }

    [Fact]
    public void A_weapon_strikes_no_more_often_than_its_pace_allows()
    {
        // Asks for an attack each 0.1 seconds for 2.5 seconds. At one use a second, swings start
        // at about 0, 1 and 2 seconds, hence three blows; the wait afterwards gives a late one
        // time to land.
        for (var i = 0; i < 25; i++)
        {
            hands.ShootStart();
            Run.Wait(0.1f);
        }

        Run.Wait(1);

        Assert.Equal(3, blows);
    }

    [Fact]
    public void A_swing_outlasts_the_will_to_attack_but_not_a_stun_or_a_change_of_weapon()
    {
        Assert.Equal(1, BlowsOfASwing(hands.ShootStop));
        Assert.Equal(0, BlowsOfASwing(() => hands.ChangeWeapon(Club("Pipe"))));
        // The stun comes last because nothing here lifts it, and a frozen character could not
        // start another swing.
        Assert.Equal(0, BlowsOfASwing(() => hands.Character.Condition.ChangeState(CharacterCondition.Frozen)));
    }

    private int BlowsOfASwing(Action duringWindUp)
    {
        blows = 0;
        hands.ShootStart();
        Run.Step();
        duringWindUp();
        // Two seconds outlast both the wind-up and the one-second pace, so the next swing starts
        // with a weapon that is ready.
        Run.Wait(2);
        return blows;
    }

    /// <summary>
    /// Clubs share the one counter, so a blow from the weapon that was put away would be noticed
    /// too.
    /// </summary>
    private Template Club(string name) => new(name, club => club.Add(new SlowWeapon(() => blows++) { TimeBetweenUses = 1 }));

    /// <summary>Lands its blow after a wind-up.</summary>
    private sealed class SlowWeapon(Action land) : Weapon
    {
        protected override void WeaponUse() => After(WindUpSeconds, land);
    }
}
