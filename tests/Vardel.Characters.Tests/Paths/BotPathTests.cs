/*
 * Tests the order in which a path hands out its points for each cycle option, including paths of
 * one point and of none.
 */
namespace Vardel.Characters.Tests;

public sealed class BotPathTests : KitTest
{
    [Theory]
    [InlineData(CycleOption.BackAndForth, 3, "1232123")]
    [InlineData(CycleOption.Loop, 3, "1231231")]
    [InlineData(CycleOption.OnlyOnce, 3, "123")]
    [InlineData(CycleOption.BackAndForth, 1, "1")]
    [InlineData(CycleOption.Loop, 0, "")]
    public void A_path_turns_back_starts_over_or_ends(CycleOption option, int points, string expected)
    {
        // Point n stands at x = n, so the visited positions read as a string of point numbers.
        var elements = Enumerable.Range(1, points).Select(x => new PathElement(new Vector3(x, 0, 0)));
        var path = new GameObject("Bot").Add(new BotPath { CycleOption = option, Elements = [.. elements] });
        Run.Step();

        List<float> visited = [];
        // Looping paths never run out, so seven visits are the limit; a finished or empty path
        // stops earlier by having no current element.
        while (visited.Count < 7 && path.Current is { } element)
        {
            visited.Add(element.Position.X);
            path.Advance();
        }

        Assert.Equal(expected, string.Concat(visited));
    }
}
