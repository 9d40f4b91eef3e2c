namespace Vardel.Playtest;

/// <summary>Kills a sensible player's game at random moments, and checks that it starts again with all he had.</summary>
public sealed class Saboteur(TestGame game, Random dice)
{
    private const int LongestLifeFrames = 30_000;

    private int framesLeft;

    /// <summary>What differed after a start from the moment of the kill.</summary>
    public List<string> Losses { get; } = [];

    /// <summary>Kills the game so many times, and then lets the player finish his cycle.</summary>
    public void Run(int kills)
    {
        var player = new Supporter(game);
        game.Stepped.Add(CountDown);
        for (var kill = 0; kill < kills; kill++)
        {
            // Skewed, so that short lives, which end during a start or a scene change, are common too.
            framesLeft = 1 + (int)(Math.Pow(dice.NextDouble(), 4) * LongestLifeFrames);
            try
            {
                while (true)
                {
                    player.PlayOneCycle();
                }
            }
            catch (OperationCanceledException)
            {
                var (scene, before) = (Scenes.Active.Name, Belongings());
                game.Kill();
                Losses.AddRange(before.Except(Belongings()).Select(lost => $"kill {kill} in {scene} lost {lost}"));
            }
        }

        game.Stepped.Remove(CountDown);
        player.PlayOneCycle();
    }

    private static List<string> Belongings()
    {
        var bag = PlayerInventory.Find();
        var cycle = Scenes.Find<GameManager_CoreLoop>()?.ActiveCoreLoopSettings ?? CoreLoopSettings.LoadActive();
        return
        [
            $"name {PlayerInfo.Find().Name}",
            $"money {Wallet.Money.Value}, premium {Wallet.PremiumCurrency.Value}, vardel level {Wallet.VardelLevel.Value}",
            $"level {HeroStats.Level.Value}, experience {HeroStats.Exp.Value}, strength {HeroStats.Strength.Value}",
            $"bag {string.Join(" ", bag.MainInventory.Content.Select(item => $"{item?.Id}:{item?.Quantity}"))}",
            $"scarf {bag.HasScarf}",
            $"cycle {cycle.ActiveCycle} {cycle.ActivePhase} with {cycle.PreparePhase.PreparePointsCollected} points",
        ];
    }

    private void CountDown()
    {
        if (--framesLeft == 0)
        {
            throw new OperationCanceledException();
        }
    }
}
