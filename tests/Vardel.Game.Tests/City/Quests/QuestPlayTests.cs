using Xunit.Abstractions;

namespace Vardel.Tests;

/// <summary>A new hero plays quests by keys and pointer alone.</summary>
public sealed class QuestPlayTests(ITestOutputHelper output)
{
    public static TheoryData<string> Names
    {
        get
        {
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
        Assert.DoesNotContain(PlayerInventory.Find().MainInventory.Content, item => item is InventoryItemQuestBox);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_first_preparation_takes_under_ten_minutes_at_home_and_away(bool away, int seed)
    {
        using var game = new TestGame(new TestGameOptions { Seed = seed });
        game.InPhase(CoreLoopPhaseEnum.UsualLife, away).BeginPrepare();
        var start = game.Clock.GetUtcNow();

        game.DoQuests();

        output.WriteLine($"seed {seed} took {game.Clock.GetUtcNow() - start}");
        Assert.InRange((game.Clock.GetUtcNow() - start).TotalMinutes, 0, 10);
    }
}
