/*
 * Drives the questionnaire from its offer to the requests it sends and the reward it pays. Offer
 * raises the show event, and the tests then press buttons by name as a player would. Where the
 * requests matter, a Tap takes the place of INetwork in the game's services, notes the bodies and
 * passes the calls on to a LocalNetwork. The Tap has to be given in the options, because the
 * services are set up when the TestGame is created.
 */
using Microsoft.Extensions.Time.Testing;
using Vardel.Server;
using VardelFan;
using VardelFan.Model.TransferModels.Data.Request.Survey;

namespace Vardel.Tests;

public sealed class QuestionnaireTests
{
    [Fact]
    public void Ratings_given_out_of_order_go_out_under_their_own_topics_and_a_withdrawn_free_answer_does_not()
    {
        List<object?> sent = [];
        using var network = new LocalNetwork(new FakeTimeProvider());
        using var game = new TestGame(new TestGameOptions
        {
            Network = network,
            Adjust = setup => setup with { Services = setup.Services.With<INetwork>(new Tap(network, sent)) },
        });
        // Next page skips GameAsWhole, which is answered only after the other five topics. Accept
        // First must stay disabled until then.
        Offer(game.OnMap()).Press("Answer").Press("Next page")
            .Answer("Fights 2").Answer("JobOfVardel 3").Answer("FootballMatch 4");
        game.Answer("SettingUpAppearanceAndHouses 5").Answer("LookOfGame 5");
        Assert.False(game.IsEnabled("Accept First"));

        // The second press on Box 3 unticks it after text was typed, which must hide the text
        // field and leave Accept Second disabled until the boxes are accepted.
        game.Answer("GameAsWhole 1").Press("Accept First").Press("Box 1").Press("Box 3").Type("Передумаю").Press("Box 3");
        Assert.False(game.IsVisible("Own answer") || game.IsEnabled("Accept Second"));
        game.Answer("Accept boxes").Press("Accept Second").Settle();

        // The values follow the order of the topics and not of the presses: the 1 for GameAsWhole
        // was given last and is sent first.
        Assert.Equal([1, 2, 3, 4, 5, 5], sent.OfType<TmRequestSurveyTypeOne>().Single().Nodes.Select(node => (int)node.Value));
        Assert.Equal(new TmRequestSurveyTypeTwo(true, false, false, false, ""), sent.OfType<TmRequestSurveyTypeTwo>().Single());
    }

    [Fact]
    public void Declining_pays_nothing_and_answering_pays_once_even_without_a_server()
    {
        using var game = new TestGame().OnMap();
        // The balance is read before the first offer, so the last assertion covers the declined
        // round and both answered ones.
        var (before, closings) = (Wallet.PremiumCurrency.Value, 0);
        QuestionnaireManager_Master.Required.EventHideQuestionnaire.Add(() => closings++);
        Offer(game).DeclineQuestionnaire();
        Assert.False(QuestionnaireManager_Master.IsComplete);

        game.Network.Stop();
        // The questionnaire is answered twice with the network stopped and the game is then
        // killed, so the completion flag and the single reward are checked after the kill.
        // Closings come to three: one declined round and two answered ones.
        Offer(Offer(game).AnswerQuestionnaire()).AnswerQuestionnaire().Kill();

        Assert.Equal(3, closings);
        Assert.True(QuestionnaireManager_Master.IsComplete);
        Assert.Equal(before + QuestionnaireController.Reward, Wallet.PremiumCurrency.Value);
    }

    // The offer promises that the server keeps the answers, so a half that never reached it must be owned up to.
    [Theory]
    [InlineData("/api/surveys/first")]
    [InlineData("/api/surveys/second")]
    public void Answers_that_do_not_reach_the_server_are_said_to_be_lost_and_one_hasty_send_goes_out_once(string lostPath)
    {
        List<object?> sent = [];
        using var network = new LocalNetwork(new FakeTimeProvider());
        using var game = new TestGame(new TestGameOptions
        {
            Network = network,
            Adjust = setup => setup with { Services = setup.Services.With<INetwork>(new Tap(network, sent, lostPath)) },
        });
        var (before, closings) = (Wallet.PremiumCurrency.Value, 0);
        Offer(game.OnMap()).Press("Answer");
        QuestionnaireManager_Master.Required.EventHideQuestionnaire.Add(() => closings++);
        foreach (var question in RatingQuestLibrary.Find().RatingQuestions)
        {
            game.Answer($"{question.QuestionId} 5");
        }

        // Three rapid presses must produce one second request. The Tap notes a body before it
        // loses the answer, so the count also holds when the second path is the lost one.
        game.Press("Accept First").Press("Box 0").Answer("Accept boxes").PressRapidly("Accept Second", 3).Settle();

        Assert.True(game.Sees("Не все ответы дошли до сервера"));
        // The reward is already paid, but the questionnaire stays open until the player has
        // confirmed the message about the lost answers.
        Assert.Equal(0, closings);
        Assert.Single(sent.OfType<TmRequestSurveyTypeTwo>());
        Assert.Equal(before + QuestionnaireController.Reward, Wallet.PremiumCurrency.Value);

        game.Press("Ok").Settle();
        Assert.Equal(1, closings);
        Assert.False(game.IsVisible("Questionnaire"));
    }

    [Fact]
    public void A_rating_stays_in_sight_before_its_page_turns_and_a_hasty_second_press_answers_nothing()
    {
        using var game = new TestGame().OnMap();
        List<string> answered = [];
        QuestionnaireManager_Master.Required.EventSetRatingQuestionAnswer.Add((key, _) => answered.Add(key));
        var (first, second) = (RatingQuestLibrary.Find().RatingQuestions[0], RatingQuestLibrary.Find().RatingQuestions[1]);
        Offer(game).Press("Answer").Settle().Press($"{first.QuestionId} 4");
        // The position is kept, not the button, so later clicks land on the same spot whatever
        // page is there by then.
        var star = game.Find<Button>($"{first.QuestionId} 4").Bounds.Center;

        // Half of AnswerSeconds has passed, so the page has not turned and this click falls on a
        // question that is already answered.
        game.Wait(PageStrip.AnswerSeconds / 2).Click(star).Step();
        Assert.True(game.Sees(first.QuestionText));
        Assert.Equal(4, game.InSight<Button>().Count(button => button.Name.StartsWith($"{first.QuestionId} ") && button.Icon.Color == Theme.Gold));

        // Now the page has turned and the same spot belongs to the second question. The list holds
        // one key for each question, which shows that the hasty click added nothing.
        game.Wait(PageStrip.AnswerSeconds).Settle().Click(star).Wait(PageStrip.AnswerSeconds).Settle();
        Assert.Equal([$"{first.QuestionId}", $"{second.QuestionId}"], answered);
    }

    private static TestGame Offer(TestGame game)
    {
        QuestionnaireManager_Master.Required.CallEventShowQuestionnaire();
        return game;
    }

    /// <summary>Notes the body of every request on its way to the server, and loses the answers for one path.</summary>
    private sealed class Tap(INetwork network, List<object?> bodies, string? lostPath = null) : INetwork
    {
        public IConnection Connect(string host, int port, string application) => network.Connect(host, port, application);

        public Task<byte[]> SendAsync(RestRequest request)
        {
            // Noted before the path is compared, so a request whose answer is lost still appears
            // in the list.
            bodies.Add(request.Body);
            return new Uri(request.Url).AbsolutePath == lostPath
                ? Task.FromException<byte[]>(new HttpRequestException("The answer was lost."))
                : network.SendAsync(request);
        }
    }
}
