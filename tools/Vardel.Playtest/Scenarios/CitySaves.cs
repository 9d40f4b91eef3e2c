namespace Vardel.Playtest;

/// <summary>Prepared saves for every phase of the match cycle.</summary>
public static class CitySaves
{
    public const string AwayCity = "chugunov";

    extension(TestGame game)
    {
        /// <summary>
        /// Writes the save of a hero in a phase of his first cycle, standing at a place. The next start resumes it.
        /// </summary>
        /// <param name="prepared">Whether the prepare points have all been collected.</param>
        public TestGame SavePhase(
            CoreLoopPhaseEnum phase, bool away = false, Locations at = Locations.Home, bool prepared = false)
        {
            game.Engine.MakeCurrent();
            var hero = PlayerInfo.Find();
            if (!hero.HasData)
            {
                game.SaveHero();
            }

            var cycle = CoreLoopSettings.LoadActive();
            if (phase != CoreLoopPhaseEnum.None)
            {
                cycle.StartNextCycle(
                    Fixtures.GetNextClub(hero.Club, cycle.CyclesHistory), away ? AwayCity : hero.HomeCityId, hero.HomeCityId);
                (cycle.ActivePhase, cycle.PrepareCompleted) = (phase, prepared);
                cycle.PreparePhase.PreparePointsCollected = prepared ? cycle.PreparePhase.PreparePoints : 0;
                cycle.Save();
            }

            var hint = phase != CoreLoopPhaseEnum.UsualLife ? Locations.None : away ? Locations.Station : Locations.Pub;
            Preferences.SetString(MapManager_Helper.MapHelperPrefName, $"{hint}");
            var cityId = away && phase > CoreLoopPhaseEnum.UsualLife ? AwayCity : hero.HomeCityId;
            SaveManager.SaveData(MapManager_Master.MapPrefName, new SavedValues
            {
                [nameof(MapManager_Master.ActiveCityId)] = cityId,
                [nameof(MapManager_Master.ActiveLocation)] = at,
            });
            return game;
        }

        /// <summary>Starts again in a phase, and waits for its scene: the map, the stadium or the forest.</summary>
        public TestGame InPhase(
            CoreLoopPhaseEnum phase, bool away = false, Locations at = Locations.Home, bool prepared = false, int? money = null)
        {
            game.SavePhase(phase, away, at, prepared);
            Wallet.Money.Value = money ?? Wallet.Money.Value;
            return game.Restart().Resume();
        }

        /// <summary>Starts again in the usual life before a home game, with a place's screen open.</summary>
        public TestGame Inside(Locations place, int? money = null) =>
            game.InPhase(CoreLoopPhaseEnum.UsualLife, at: place, money: money).Enter(place);

        /// <summary>Waits until a game that has just been started has logged in and opened the scene of its phase.</summary>
        public TestGame Resume()
        {
            game.Engine.MakeCurrent();
            return game.WaitForServer(() => ProjectConstants.ActiveScene != ScenesEnum.Boot).WaitForScene(Boot.GetLastScene());
        }
    }
}
