/*
 * Damages or removes stored data on purpose, restarts the game and captures what the player is
 * told. The scenarios work directly on files in game.Folder, so each first brings the game to a
 * phase where those files exist, and only then deletes them and restarts.
 */
namespace Vardel.Playtest;

/// <summary>What the player is told of his saves, his id and his nickname when something became of them.</summary>
public static class SaveShots
{
    [Shots]
    public static void SaveTrouble(TestGame game)
    {
        game.InPhase(CoreLoopPhaseEnum.UsualLife);
        // Set twice so that an earlier value is there to roll back to once the current file is
        // gone.
        HeroStats.Level.Set(1);
        HeroStats.Level.Set(2);
        var saves = Path.Combine(game.Folder, "saves");
        var level = Path.Combine(saves, HeroStats.Level.SaveGameIdentifier);
        File.Delete(level);
        // A directory now bears the save file's name, so the level can be neither read from nor
        // written to that path. It serves the rollback shot and, at Set(3), the failed save.
        Directory.CreateDirectory(level);
        File.Delete(Path.Combine(saves, HeroStats.Health.SaveGameIdentifier));
        // With the backup gone too, nothing is left to restore health from, which gives the lost
        // save.
        File.Delete(Path.Combine(saves, HeroStats.Health.SaveGameIdentifier + ".bak"));

        game.Kill().Resume().Shoot("save-rolled-back").Press("Ok").Shoot("save-lost").Press("Ok");
        HeroStats.Level.Set(3);
        game.Shoot("save-failed-in-the-way").Press("Ok");
        Directory.Delete(level);
    }

    [Shots]
    public static void Privacy(TestGame game) =>
        game.InPhase(CoreLoopPhaseEnum.UsualLife).Key(Key.Escape).Press("Privacy").Shoot("settings-privacy-address");

    [Shots]
    public static void LostId(TestGame game)
    {
        game.SavePhase(CoreLoopPhaseEnum.UsualLife);
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName));
        // The backup goes as well, or the id could be recovered from it.
        File.Delete(Path.Combine(game.Folder, DeviceId.FileName + ".bak"));

        game.Restart().WaitForServer(() => game.Sees(TextLibrary.GetTerm("BootKeyLost"))).Shoot("boot-id-lost");
    }

    [Shots]
    public static void ForgottenNickname(TestGame game)
    {
        game.Engine.MakeCurrent();
        Preferences.SetInt(Boot.GdprPrefName, 1);
        var hero = PlayerInfo.Find();
        // The hero is created directly, without the start-up steps that would tell the server of
        // the nickname, so the server does not recognise it after the restart.
        hero.CreateHero(hero.GetSkin(HeroData.Male).CreateData(HeroSteps.DefaultClub) with { Name = HeroSteps.DefaultName });
        // The value is discarded; the read is made for its effect, before the restart.
        _ = DeviceId.Value;

        game.SavePhase(CoreLoopPhaseEnum.UsualLife).Restart()
            .WaitForServer(() => game.Sees(TextLibrary.GetTerm("BootForgotten"))).Shoot("boot-nickname-forgotten");
    }
}
