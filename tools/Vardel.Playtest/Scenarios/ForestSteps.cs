namespace Vardel.Playtest;

/// <summary>The fight in the forest, and the ways out of it.</summary>
public static class ForestSteps
{
    private const float LongestFightSeconds = 400;

    extension(TestGame game)
    {
        public Forest Brawl => game.InScene<Forest>();

        /// <summary>Waits for the forest, and for the two lines to be drawn up in it.</summary>
        public TestGame ReachForest() =>
            game.WaitForScene(ScenesEnum.Forest).WaitUntil(() => game.Brawl.State != ForestState.NotStarted).Step(2);

        /// <summary>Charges with the line and fights until the fight is decided, the hero falls or the condition holds.</summary>
        public TestGame FightInForest(bool withCraft = true, Func<bool>? until = null)
        {
            var forest = game.ReachForest().Brawl;
            game.WaitUntil(() => forest.Allies.Characters.All(ally => ally.Sibling<AIBrain>().BrainActive));
            while (!IsOver())
            {
                _ = Input.IsCapturedByUi ? game.Press("Ok").Settle() : game.Fight(IsOver, withCraft, LongestFightSeconds);
            }

            return game;

            bool IsOver() => forest.State != ForestState.Fighting || game.Hero().IsDead || until?.Invoke() == true;
        }

        /// <summary>Touches nothing until the fight is decided.</summary>
        public TestGame StandInForest()
        {
            var forest = game.ReachForest().Brawl;
            return game.WaitUntil(() => forest.State != ForestState.Fighting, LongestFightSeconds);
        }

        /// <summary>Leaves for the map: by the exit after a win, or by the death screen when the hero is down.</summary>
        public TestGame LeaveForest(bool answersQuestionnaire = false)
        {
            var fell = game.Hero().IsDead;
            if (fell)
            {
                game.WaitUntil(() => game.IsVisible("Continue")).CloseMessages().Key(Key.Enter);
            }
            else
            {
                game.CloseMessages().WalkTo(ForestLayout.Exit / 2).Wait(1).WalkTo(ForestLayout.Exit);
            }

            // The fight goes on behind the death screen, and its verdict may come up at any moment.
            while (fell && ProjectConstants.ActiveScene == ScenesEnum.Forest && game.CloseMessages().CanPress("Continue"))
            {
                game.Key(Key.Enter);
            }

            _ = answersQuestionnaire ? game.AnswerQuestionnaire() : game.DeclineQuestionnaire();
            return (fell ? game : game.Press("Ok")).WaitForScene(ScenesEnum.Map);
        }
    }
}
