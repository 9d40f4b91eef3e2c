/*
 * Plays quests from offer to completion in a simulated game and reads the result from the quest,
 * the cycle and the bag. Each test makes its own game, because the offered quest or the seed has
 * to be chosen when it is set up. Times are taken from the game's clock, so they measure the
 * hero's time and not that of the test run.
 */
using Xunit.Abstractions;

namespace Vardel.Tests;

/// <summary>A new hero plays quests by keys and pointer alone.</summary>
public sealed class QuestPlayTests(ITestOutputHelper output)
{
    public static TheoryData<string> Names
    {
        get
        {
            // The theory asks for its names before a test has a game, so one is made just to read
            // the catalogue; the names outlive it.
            using var game = new TestGame();
            return [.. QuestCatalogue.All.Select(quest => quest.Name)];
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_quest_can_be_played_to_its_end(string name)
    {
        using var game = new TestGame().Offered(name);
        var (quest, start) = (game.Quests[0], game.Clock.GetUtcNow());

        game.PlayQuest(quest);

        output.WriteLine($"{name} took {game.Clock.GetUtcNow() - start}, health {HeroStats.Health.Value}");
        Assert.Equal(QuestState.Completed, quest.QuestState);
        Assert.Equal(quest.PreparePoints, game.Cycle.PreparePhase.PreparePointsCollected);
        // Quest items left in the bag would mean that the story took more than it gave back.
        Assert.DoesNotContain(PlayerInventory.Find().MainInventory.Content, item => item is InventoryItemQuestBox);
    }

    [Fact]
    public void The_map_and_the_district_say_where_an_accepted_quest_leads_and_how_far_it_has_come()
    {
        using var game = new TestGame().Offered("quest-keys");
        var quest = game.Quests[0];
        Assert.False(game.IsVisible("Quest mark"));

        game.AcceptQuest(quest);
        Assert.True(game.IsVisible("Quest mark"));

        game.Enter(Locations.City).Step(2);
        Assert.True(game.Sees(quest.QuestSettings[0].Description));

        game.WorkOn(quest.OpenTask).CloseMessages().Step(2);
        // The tracker moves on to the next task, of which nothing has been taken yet.
        Assert.True(game.Sees(TextLibrary.GetTerm("TrackerNoneTaken")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_first_preparation_takes_under_ten_minutes_at_home_and_away(bool away, int seed)
    {
        // The seed is fixed for each case, so that the measured time does not hang on a chance
        // draw.
        using var game = new TestGame(new TestGameOptions { Seed = seed });
        game.InPhase(CoreLoopPhaseEnum.UsualLife, away).BeginPrepare();
        var start = game.Clock.GetUtcNow();

        game.DoQuests();

        output.WriteLine($"seed {seed} took {game.Clock.GetUtcNow() - start}");
        Assert.InRange((game.Clock.GetUtcNow() - start).TotalMinutes, 0, 10);
    }
}
