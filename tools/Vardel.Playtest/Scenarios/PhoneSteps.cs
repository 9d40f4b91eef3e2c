namespace Vardel.Playtest;

/// <summary>What a player does with his phone, and with the questionnaire.</summary>
public static class PhoneSteps
{
    extension(TestGame game)
    {
        /// <summary>Starts again with a ready-made hero, logged in and on the map, with nothing open.</summary>
        public TestGame OnMap(string name = HeroSteps.DefaultName, string club = HeroSteps.DefaultClub) =>
            game.WithHero(name, club).WaitForScene(ScenesEnum.Map).WaitForCycleStart().Settle();

        /// <summary>Takes the phone out, wherever in it the player was, and opens one of the <see cref="PhoneApps"/>.</summary>
        public TestGame OpenApp(string appName) => game.PutPhoneAway().Press("Phone").Press($"App {appName}").Settle();

        public TestGame PutPhoneAway() => game.IsVisible("Handset") ? game.Press("Phone close").Settle() : game;

        /// <summary>Sends a message in the open chat or conversation.</summary>
        public TestGame Say(string text) => game.Type("Message", text).Key(Key.Enter).Step(3);

        /// <summary>Finds a player in the messages app and writes to him first.</summary>
        public TestGame WriteTo(string nickname, string text) =>
            game.Type("Search field", nickname).Key(Key.Enter).Press($"Write {nickname}").Say(text);

        /// <summary>Turns the questionnaire down, if it is on offer.</summary>
        public TestGame DeclineQuestionnaire() =>
            game.Settle().IsVisible("Questionnaire") ? game.Press("Decline").Settle() : game;

        /// <summary>Answers the whole questionnaire, if it is on offer, and takes note when the answers did not get through.</summary>
        public TestGame AnswerQuestionnaire()
        {
            if (!game.Settle().IsVisible("Questionnaire"))
            {
                return game;
            }

            game.Press("Answer");
            foreach (var question in RatingQuestLibrary.Find().RatingQuestions)
            {
                game.Answer($"{question.QuestionId} 5");
            }

            game.Press("Accept First").Press("Box 0").Answer("Accept boxes").Press("Accept Second").Settle();
            return game.Sees(TextLibrary.GetTerm("QuestionnaireLost")) ? game.Press("Ok").Settle() : game;
        }

        /// <summary>Presses a control of the questionnaire and lets its page turn.</summary>
        public TestGame Answer(string control) => game.Press(control).Wait(PageStrip.AnswerSeconds).Settle();
    }
}
