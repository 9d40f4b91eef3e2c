/*
 * Tests the order in which a brain enters, runs and leaves its states. Each state has one action
 * that writes to a shared diary, and the tests compare the diary after stepping the engine.
 */
namespace Vardel.Characters.Tests;

public sealed class AIBrainTests : KitTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void The_first_way_out_that_holds_is_taken_before_the_old_state_acts_again()
    {
        var (rest, flee, fight) = (State("rest"), State("flee"), State("fight"));
        // Both ways out wait for the same decision, so after a blow both hold and only the order
        // of the When calls favours flee.
        rest.When(new AIDecisionHurt(), flee).When(new AIDecisionHurt(), fight);
        var bot = Person(new AIBrain(rest, flee, fight));
        Run.Step();

        // The first step wrote "enter rest" and "rest". The next must leave, enter flee and act
        // there within one step, with no second "rest".
        bot.Health?.Damage(1, instigator: null, invincibilityDuration: 0);
        Run.Step();

        Assert.Equal(["enter rest", "rest", "leave rest", "enter flee", "flee"], diary);
    }

    [Fact]
    public void A_stunned_bot_does_nothing_until_it_comes_round()
    {
        var bot = Person(new AIBrain(State("walk")));
        // Frozen before the first step, the bot may not even enter its first state.
        bot.Condition.ChangeState(CharacterCondition.Frozen);
        Run.Step(5);
        Assert.Empty(diary);

        bot.Condition.ChangeState(CharacterCondition.Normal);
        Run.Step();

        Assert.Equal(["enter walk", "walk"], diary);
    }

    private AIState State(string name) => new(name, new Noting(name, diary));

    /// <summary>Writes down all that the brain asks of it.</summary>
    private sealed class Noting(string name, List<string> diary) : AIAction
    {
        public override void OnEnterState() => diary.Add($"enter {name}");

        public override void PerformAction() => diary.Add(name);

        public override void OnExitState() => diary.Add($"leave {name}");
    }
}
