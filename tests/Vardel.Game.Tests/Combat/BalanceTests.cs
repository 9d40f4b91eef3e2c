/*
 * Holds the difficulty of fights within bounds by letting a new hero fight each gang under several
 * seeds and averaging the health left.
 */
namespace Vardel.Tests;

public sealed class BalanceTests
{
    private const int Seeds = 4;

    [Theory]
    [InlineData("bandit-punk", false, 85, 100)]
    [InlineData("bandit-boss", false, 60, 95)]
    [InlineData("bandit-punk bandit-thug bandit-boss", false, 1, 45)]
    [InlineData("bandit-punk bandit-thug bandit-boss", true, 45, 90)]
    [InlineData("police-patrol police-riot", false, 0, 10)]
    public void A_new_hero_beats_one_bandit_easily_three_with_difficulty_and_no_patrol(
        string gang, bool withCraft, int least, int most)
    {
        // A lost fight pulls the average down without failing by itself: 0, 0, 60 and 80 give 35.
        var healthLeft = Enumerable.Range(1, Seeds).Average(seed =>
        {
            using var game = new TestGame(new TestGameOptions { Seed = seed }).EnterSparringGround();
            // Places of 0, 1 and 2 become -1, 0 and 1, which sets the gang side by side.
            var foes = gang.Split(' ').Select((id, place) => game.Summon(id, place - 1, 6)).ToList();
            game.Fight(() => foes.All(foe => foe.IsDead), withCraft);
            return HeroStats.Health.Value;
        });

        Assert.InRange(healthLeft, least, most);
    }
}
