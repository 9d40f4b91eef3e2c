/*
 * Cuts short, deletes or blocks save files of a running game, then kills and starts it again. The
 * game must still start, take what it can from the .bak copy or from a related value, and tell the
 * player what was lost. The files are changed before the kill, and the next start reads them as
 * the test left them.
 */
namespace Vardel.Tests;

public sealed class DamagedSaveTests
{
    [Fact]
    public void With_any_one_save_beyond_repair_the_game_starts_and_says_so()
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.Prepare).Enter(Locations.Cafe).Leave();
        game.EnterDistrict(Locations.City).Wait(2).Restart();
        // Kept in memory so that each round can begin from the same whole set of files.
        var saves = Directory.GetFiles(Path.Combine(game.Folder, "saves")).ToDictionary(path => path, File.ReadAllBytes);

        foreach (var damaged in saves.Keys.Where(path => !path.EndsWith(".bak", StringComparison.Ordinal)))
        {
            foreach (var (path, bytes) in saves)
            {
                // The prefix matches a save and its .bak, so both are cut in half and no copy is
                // left to fall back on. The other files are written back whole, which undoes the
                // previous round.
                File.WriteAllBytes(
                    path, path.StartsWith(damaged, StringComparison.Ordinal) ? bytes[..(bytes.Length / 2)] : bytes);
            }

            var told = game.Kill().TryWaitUntil(() => game.Sees(TextLibrary.GetTerm("SaveDamagedText")), seconds: 10);
            // Silence is allowed only when the game found no file damaged, as when half a file
            // still reads well.
            Assert.True(told || !SaveFolder.Current.HasDamagedFile, $"The loss of {damaged} goes unmentioned");
            game.Wait(6);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_gone_from_its_place_is_taken_from_its_copy_and_a_folder_there_is_named(bool isFolderInItsPlace)
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        HeroStats.Level.Set(10);
        // The second write moves 10 into the copy, which is why 10 and not 11 comes back below.
        HeroStats.Level.Set(11);
        var path = Path.Combine(game.Folder, "saves", HeroStats.Level.SaveGameIdentifier);
        File.Delete(path);
        if (isFolderInItsPlace)
        {
            Directory.CreateDirectory(path);
        }

        game.Kill().Resume();
        Assert.Equal(10, HeroStats.Level.Value);
        Assert.True(game.Sees("Сохранение откатилось") && game.Sees(HeroStats.Level.SaveGameIdentifier));
        game.Press("Ok");

        HeroStats.Level.Set(12);
        Assert.Equal(isFolderInItsPlace, game.Wait(1).Sees($"Сохранению мешает «saves/{HeroStats.Level.SaveGameIdentifier}»"));
        if (isFolderInItsPlace)
        {
            game.Press("Ok");
            Directory.Delete(path);
            // The level is not set again: its 12 has to reach the disk with the save that this
            // other change sets off.
            HeroStats.Exp.Change(1);
        }

        game.Kill().Resume();
        Assert.Equal(12, HeroStats.Level.Value);
        Assert.False(game.Sees("Сохранение откатилось"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_level_or_experience_lost_with_its_copy_is_made_to_agree_with_the_other_and_is_told(
        bool isLevelLost, bool isExpLost)
    {
        using var game = new TestGame().InPhase(CoreLoopPhaseEnum.UsualLife);
        var (level, exp) = (HeroStats.Level, HeroStats.Exp);
        // Just past what level 11 needs, so level and experience agree before either is lost.
        exp.Set(exp.GetExp(11) + 1);
        level.Set(11);
        foreach (var stat in new[] { isLevelLost ? level : null, isExpLost ? exp : null }.OfType<HeroStat>())
        {
            File.Delete(Path.Combine(game.Folder, "saves", stat.SaveGameIdentifier));
            File.Delete(Path.Combine(game.Folder, "saves", stat.SaveGameIdentifier + ".bak"));
        }

        game.Kill().Resume();

        // Whichever survives brings the other back to 11; with both gone there is nothing to go
        // by, and both start at 0.
        var expected = isLevelLost && isExpLost ? 0 : 11;
        Assert.Equal((expected, expected), (HeroStats.Level.Value, HeroStats.Exp.ReachedLevel));
        Assert.False(HeroStats.Exp.CanLevelup);
        Assert.True(game.Sees("Часть сохранения потеряна") && game.Sees(isLevelLost ? "Уровень" : "Опыт"));
        game.Press("Ok").Kill().Resume();
        // The loss is told once, not at every start.
        Assert.False(game.Sees("Часть сохранения потеряна"));
    }
}
