namespace Vardel.Tests;

public sealed class DamagedSaveTests
{
    [Fact]
    public void With_any_one_save_beyond_repair_the_game_starts_and_says_so()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Prepare).Enter(Locations.Cafe).Leave();
        game.EnterDistrict(Locations.City).Wait(2).Restart();
        var saves = Directory.GetFiles(Path.Combine(game.Folder, "saves")).ToDictionary(path => path, File.ReadAllBytes);

        foreach (var damaged in saves.Keys.Where(path => !path.EndsWith(".bak", StringComparison.Ordinal)))
        {
            foreach (var (path, bytes) in saves)
            {
                File.WriteAllBytes(
                    path, path.StartsWith(damaged, StringComparison.Ordinal) ? bytes[..(bytes.Length / 2)] : bytes);
            }

            var told = game.Kill().TryWaitUntil(() => game.Sees(TextLibrary.GetTerm("SaveDamagedText")), seconds: 10);
            Assert.True(told || !SaveFolder.Current.HasDamagedFile, $"The loss of {damaged} goes unmentioned");
            game.Wait(6);
        }
    }
}
