namespace Vardel.Playtest;

/// <summary>Prepared saves in which the phone offers chosen quests.</summary>
public static class QuestSaves
{
    extension(TestGame game)
    {
        /// <summary>Starts again on the map, in the Prepare phase of a home game, with these quests on offer.</summary>
        public TestGame Offered(params string[] names) => game.Offered(away: false, names);

        public TestGame Offered(bool away, params string[] names)
        {
            game.SavePhase(CoreLoopPhaseEnum.Prepare, away, at: Locations.Pub);
            var offer = new ActiveQuests();
            offer.Quests.AddRange(names.Select(name =>
                QuestCatalogue.Find(name) ?? throw game.Failure($"There is no quest {name}")));
            offer.Save();
            return game.Restart().Resume();
        }
    }
}
