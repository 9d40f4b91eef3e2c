namespace Vardel.Playtest;

/// <summary>The ways in which a driven game comes by its hero.</summary>
public static class HeroSteps
{
    public const string DefaultName = "Серёга";
    public const string DefaultClub = "podshipnik";

    private const int BareSceneIndex = 101;

    extension(TestGame game)
    {
        /// <summary>Takes a new player past the consent screen.</summary>
        public TestGame ReachCreation() => game.Press("Accept").WaitForScene(ScenesEnum.Customization);

        /// <summary>Goes through the creation scene as a player does, up to the press that starts the game.</summary>
        public TestGame CreateHero(string name = DefaultName, string club = DefaultClub, int sex = HeroData.Male) =>
            game.Press(sex == HeroData.Male ? "Male" : "Female").Type("Nickname", name).Press("Create")
                .WaitForServer(() => game.IsVisible("Club filter"))
                .Press($"Club {club}").Press("Confirm club").Press("Start game");

        /// <summary>Prepares the save and the account of a player who has made a hero. The next start logs in.</summary>
        public TestGame SaveHero(string name = DefaultName, string club = DefaultClub, int sex = HeroData.Male)
        {
            game.Engine.MakeCurrent();
            Preferences.SetInt(Boot.GdprPrefName, 1);
            var hero = PlayerInfo.Find();
            hero.CreateHero(hero.GetSkin(sex).CreateData(club) with { Name = name });
            game.Network.Enrol(name, DeviceId.Value, hero.Club.ServerId);
            return game;
        }

        /// <summary>Starts again with a ready-made hero, who is then on his way to his last scene.</summary>
        public TestGame WithHero(string name = DefaultName, string club = DefaultClub, int sex = HeroData.Male) =>
            game.SaveHero(name, club, sex).Restart();

        /// <summary>Opens a scene that has the game's hubs and only what the caller builds, to try a part by itself.</summary>
        public TestGame InBareScene(Action? build = null)
        {
            game.Engine.MakeCurrent();
            Scenes.Register(new SceneDefinition(BareSceneIndex, "Bare", () =>
            {
                SceneHubs.InstallGame();
                build?.Invoke();
            }));
            var load = Scenes.Load(BareSceneIndex);
            return game.WaitUntil(() => load.IsDone).Settle();
        }
    }
}
