/*
 * Plays a level-one hero's first visit to the slums under sixteen seeds and judges the outcomes
 * together.
 */
namespace Vardel.Tests;

public sealed class SlumsVisitTests
{
    private const int Seeds = 16;

    [Fact]
    public void A_sensible_newcomer_leaves_his_first_visit_on_his_feet_and_self_defence_seldom_brings_out_the_police()
    {
        var visits = Enumerable.Range(1, Seeds).Select(seed =>
        {
            using var game = new TestGame(new TestGameOptions { Seed = seed });
            HeroStats.Level.Set(1);
            return game.InDistrict(Locations.Slums).VisitAsNewcomer();
        }).ToList();

        Assert.All(visits, visit => Assert.Equal(VisitEnd.Left, visit.End));
        // Integer division: up to five of the sixteen visits may reach full threat.
        Assert.InRange(visits.Count(visit => visit.HighestThreat >= 1), 0, Seeds / 3);
    }
}
