using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>Leads the player through the questionnaire, sends his answers and pays him, once.</summary>
public sealed class QuestionnaireController(QuestionnaireRefs refs) : Component
{
    /// <summary>The premium currency that answering earns.</summary>
    public const int Reward = 500;

    private readonly Dictionary<string, int> ratingQuestionAnswers = [];
    private readonly SortedDictionary<int, bool> checkBoxQuestionAnswers = [];
    private string? checkBoxQuestionOtherAnswers;

    private QuestionnaireManager_Master Hub => Sibling<QuestionnaireManager_Master>();

    protected override void OnCreated()
    {
        refs.ButtonYes.OnClick(Begin);
        refs.ButtonNo.OnClick(Hub.CallEventHideQuestionnaire);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowQuestionnaire, Show);
        WhileEnabled(Hub.EventHideQuestionnaire, refs.QuestionnaireView.Hide);
        WhileEnabled(Hub.EventSetRatingQuestionAnswer, SetRatingQuestionAnswer);
        WhileEnabled(Hub.EventSetCheckBoxAnswer, (key, value) => checkBoxQuestionAnswers[key] = value);
        WhileEnabled(Hub.EventSetCheckBoxOtherAnswer, value => checkBoxQuestionOtherAnswers = value);
        WhileEnabled(Hub.EventShowRatingQuestions, refs.RatingQuestionsView.Show);
        WhileEnabled(Hub.EventHideRatingQuestions, refs.RatingQuestionsView.Hide);
        WhileEnabled(Hub.EventShowCheckBox, refs.CheckBoxView.Show);
        WhileEnabled(Hub.EventHideCheckBox, refs.CheckBoxView.Hide);
        WhileEnabled(Hub.EventMoveToNextCheckBoxQuestion, refs.CheckBoxView.TurnAfterAnswer);
        WhileEnabled(Hub.EventSendFirstSurveyAnswers, SendFirstSurveyAnswers);
        WhileEnabled(Hub.EventSendSecondSurveyAnswers, SendSecondSurveyAnswers);
    }

    private void Show()
    {
        refs.OverHeadPanel.SetActive(true);
        refs.RatingQuestionsView.SetShown(false, instantly: true);
        refs.CheckBoxView.SetShown(false, instantly: true);
        refs.QuestionnaireView.Show();
    }

    private void Begin()
    {
        var (ratings, boxes) = (RatingQuestLibrary.Find().RatingQuestions, CheckBoxQuestLibrary.Find());

        // The new pages start unticked, so what an abandoned attempt ticked must not go out with them.
        checkBoxQuestionAnswers.Clear();
        checkBoxQuestionOtherAnswers = null;
        refs.OverHeadPanel.SetActive(false);
        Hub.CallEventShowRatingQuestions();
        refs.RatingQuestionsView.SetPages(
        [
            .. ratings.Select(question => new RatingQuestionItem(Hub, question, RatingOf(question.QuestionId))),
            new AcceptPanelItem(Hub, QuestionnairePhase.First, "", () => ratingQuestionAnswers.Count == ratings.Length),
        ]);
        refs.CheckBoxView.SetPages(
        [
            .. boxes.CheckBoxQuestions.Select(question => new CheckBoxItem(Hub, question)),
            new AcceptPanelItem(Hub, QuestionnairePhase.Second, boxes.LabelText, () => checkBoxQuestionAnswers.Count > 0),
        ]);
    }

    private short RatingOf(ESurveyTypeOne topic) => (short)ratingQuestionAnswers.GetValueOrDefault(topic.ToString());

    private void SetRatingQuestionAnswer(string key, int value)
    {
        ratingQuestionAnswers[key] = value;
        refs.RatingQuestionsView.TurnAfterAnswer();
    }

    private void SendFirstSurveyAnswers() =>
        ServerManager.Required.SendFirstSurveyAnswers([0, .. Enum.GetValues<ESurveyTypeOne>().Select(RatingOf)]);

    private void SendSecondSurveyAnswers()
    {
        ServerManager.Required.SendSecondSurveyAnswers(checkBoxQuestionOtherAnswers, [.. checkBoxQuestionAnswers.Values]);
        if (!QuestionnaireManager_Master.IsComplete)
        {
            PrefsHelper.Save(QuestionnaireManager_Master.QuestionnairePrefName, true);
            Player_Master.Required.CallEventUpdatePremiumCurrency(Reward);
        }

        Log.Info("debug string for Second survey send");
    }
}
