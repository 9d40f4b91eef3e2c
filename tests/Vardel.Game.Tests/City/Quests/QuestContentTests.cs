/*
 * Checks the quest catalogue against the limits of the game that plays it, without playing a
 * quest. Tasks flattens the sub-tasks of all quests for the checks that do not care whose they
 * are; the others go quest by quest. A new story that breaks one of these rules fails here.
 */
namespace Vardel.Tests;

/// <summary>Holds the stories to what the quest engine can count, spawn and show.</summary>
public sealed class QuestContentTests : IDisposable
{
    private readonly TestGame game = new();

    private static IEnumerable<QuestSettings> Tasks => QuestCatalogue.All.SelectMany(quest => quest.QuestSettings);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_possible_draw_offers_the_points_that_its_cycle_needs()
    {
        // With quests of 10, 20 and 30 points and a budget of 75, a draw yields at least min(60,
        // 75 - 30) = 45, which covers a need of up to 45.
        var (config, points) = (CoreLoopConfig.Find(), QuestCatalogue.All.Select(quest => quest.PreparePoints).ToList());

        // A draw either takes the whole pool, or leaves no more of its budget than the points of a quest that it passed over.
        Assert.All(Enumerable.Range(1, config.MaxGains + 1).Select(cycle => config.PrepareOf(cycle).PreparePoints), needed =>
            Assert.True(Math.Min(points.Sum(), QuestDraw.BudgetFor(needed) - points.Max()) >= needed));
    }

    [Fact]
    public void No_quest_mixes_kinds_of_sub_task_and_every_kind_has_its_quests()
    {
        // Single fails on a quest with two kinds of sub-task and otherwise returns the one kind,
        // which is counted below.
        var kinds = QuestCatalogue.All
            .Select(quest => Assert.Single(quest.QuestSettings.Select(task => task.GetType()).Distinct()));

        Assert.Equal(5, kinds.Distinct().Count());
        Assert.All(Tasks.OfType<QuestSettingsItemsDistrict>(), task => Assert.Equal(QuestItemAction.Take, task.QuestItemAction));
    }

    [Fact]
    public void Each_quest_has_items_of_its_own_and_gives_away_only_what_it_has_had_the_hero_take()
    {
        // Grouped within each quest, so an item shared by two quests appears twice and upsets the
        // comparison of ids.
        var owned = QuestCatalogue.All
            .SelectMany(quest => quest.QuestSettings.OfType<QuestSettingsItems>().GroupBy(task => task.Item)).ToList();

        Assert.Equal(
            ItemCatalogue.All.OfType<InventoryItemQuestBox>().Select(item => item.Id).Order(),
            owned.Select(uses => uses.Key.Id).Order());
        Assert.All(owned, uses =>
        {
            // The hero must take before he gives: after taking 3, a later task may ask for 2 but
            // not for 4.
            Assert.Equal(QuestItemAction.Take, uses.First().QuestItemAction);
            Assert.All(uses.Skip(1), give =>
                Assert.True(give.QuestItemAction == QuestItemAction.Give && give.Quantity <= uses.First().Quantity));
        });
    }

    [Fact]
    public void Every_place_is_in_every_city_and_has_a_slot_for_each_of_its_buttons()
    {
        var everywhere = MapSettings.Find().Locations;

        Assert.All(Tasks, task => Assert.Contains(task.GetLocation(), everywhere));
        // Buttons are counted over all quests together, as if each were open at once, which is the
        // fullest a place can get.
        Assert.All(Tasks.OfType<IQuestSettingsButton>().GroupBy(task => task.GetLocation()), place =>
        {
            Assert.NotNull(MapSettings.Find().GetLocationSettings(place.Key).Interior);
            Assert.InRange(place.Count(), 1, Location_Quests.Slots);
        });
    }
}
