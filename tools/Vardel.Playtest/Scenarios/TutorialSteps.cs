namespace Vardel.Playtest;

/// <summary>The first fight, as a player goes through it.</summary>
public static class TutorialSteps
{
    private const float SpeechSeconds = 30;

    extension(TestGame game)
    {
        /// <summary>Takes a new player through consent and creation into the yard.</summary>
        public TestGame ReachTutorial() => game.ReachCreation().CreateHero().WaitForScene(ScenesEnum.Tutorial);

        /// <summary>Hears the quarrel out.</summary>
        public TestGame WaitForTutorialFight() => game.WaitUntil(() => game.IsVisible("Tutorial keys"), SpeechSeconds);

        /// <summary>Picks up whatever lies in the scene.</summary>
        public TestGame CollectLoot()
        {
            game.Engine.MakeCurrent();
            Scenes.FindAll<ItemPicker>().ForEach(loot => game.WalkTo(loot.Transform.Position));
            return game;
        }

        /// <summary>Hears the fan out and walks to the exit.</summary>
        public TestGame LeaveTutorial() =>
            game.WaitUntil(() => game.IsVisible("Tutorial exit"), SpeechSeconds)
                .WalkTo(TutorialYard.Exit).WaitForScene(ScenesEnum.Map);

        /// <summary>Plays the whole scene, from its first frame to the map.</summary>
        public TestGame PlayTutorial() =>
            game.WaitForScene(ScenesEnum.Tutorial).WaitForTutorialFight().Fight().CollectLoot().LeaveTutorial();
    }
}
