/*
 * Reacts to the signals that the pages raise on the hub: it stores the answers, turns the pages
 * and talks to the server. Begin leads from the offer to the ratings, whose last page sends the
 * first half and opens the boxes; the last page there sends the second half. Each server callback
 * only records its outcome in a nullable flag, and Sent runs once both flags are set. Ratings
 * outlive a closed window, while box answers are cleared at each Begin.
 */
using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>
/// Leads the player through the questionnaire, sends his answers and pays him, once; it closes when the server has had its
/// say, and owns up to answers that did not reach it.
/// </summary>
public sealed class QuestionnaireController(QuestionnaireRefs refs) : Component
{
    /// <summary>The premium currency that answering earns.</summary>
    public const int Reward = 500;

    private readonly Dictionary<string, int> ratingQuestionAnswers = [];
    /// <summary>
    /// Sorted by box index, because only the values are sent and their order is all that tells the
    /// boxes apart.
    /// </summary>
    private readonly SortedDictionary<int, bool> checkBoxQuestionAnswers = [];
    private string? checkBoxQuestionOtherAnswers;
    /// <summary>
    /// Null until the server replies, so that a missing reply differs from a refusal.
    /// </summary>
    private bool? isFirstHalfKept;
    private bool isSending;
    private bool isOpen;

    private QuestionnaireManager_Master Hub => Sibling<QuestionnaireManager_Master>();

    protected override void OnCreated()
    {
        refs.ButtonYes.OnClick(Begin);
        refs.ButtonNo.OnClick(Hub.CallEventHideQuestionnaire);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowQuestionnaire, Show);
        WhileEnabled(Hub.EventHideQuestionnaire, Hide);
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
        isOpen = true;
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
        // Earlier ratings are passed in and shown again. Rating a topic twice replaces the entry
        // under its key, so the count reaches the number of questions only when each has an
        // answer.
        refs.RatingQuestionsView.SetPages(
        [
            .. ratings.Select(question => new RatingQuestionItem(Hub, question, RatingOf(question.QuestionId))),
            new AcceptPanelItem(Hub, QuestionnairePhase.First, "", () => ratingQuestionAnswers.Count == ratings.Length),
        ]);
        refs.CheckBoxView.SetPages(
        [
            .. boxes.CheckBoxQuestions.Select(question => new CheckBoxItem(Hub, question)),
            new AcceptPanelItem(
                Hub, QuestionnairePhase.Second, boxes.LabelText, () => checkBoxQuestionAnswers.Count > 0, () => isSending),
        ]);
    }

    /// <summary>
    /// Gives 0 for a topic without a rating, which the page shows as no filled stars.
    /// </summary>
    private short RatingOf(ESurveyTypeOne topic) => (short)ratingQuestionAnswers.GetValueOrDefault(topic.ToString());

    private void SetRatingQuestionAnswer(string key, int value)
    {
        ratingQuestionAnswers[key] = value;
        refs.RatingQuestionsView.TurnAfterAnswer();
    }

    private void Hide()
    {
        isOpen = false;
        refs.QuestionnaireView.Hide();
    }

    /// <summary>
    /// The flag is reset before the request, so a reply from an earlier attempt that has already
    /// come in cannot stand for this one. The ratings follow a leading 0 in the order of the enum's
    /// values, not in the order the questions are asked.
    /// </summary>
    private void SendFirstSurveyAnswers()
    {
        isFirstHalfKept = null;
        ServerManager.Required.SendFirstSurveyAnswers(
            [0, .. Enum.GetValues<ESurveyTypeOne>().Select(RatingOf)], isKept => isFirstHalfKept = isKept);
    }

    // The reward is the player's for answering, whatever becomes of the answers on the way.
    private void SendSecondSurveyAnswers()
    {
        if (isSending)
        {
            return;
        }

        isSending = true;
        bool? isSecondHalfKept = null;
        ServerManager.Required.SendSecondSurveyAnswers(
            checkBoxQuestionOtherAnswers, [.. checkBoxQuestionAnswers.Values], isKept => isSecondHalfKept = isKept);
        // Completion is saved before the payment, so a later send finds IsComplete set and pays
        // nothing.
        if (!QuestionnaireManager_Master.IsComplete)
        {
            PrefsHelper.Save(QuestionnaireManager_Master.QuestionnairePrefName, true);
            Player_Master.Required.CallEventUpdatePremiumCurrency(Reward);
        }

        Log.Info("debug string for Second survey send");
        // The first half's reply may still be outstanding here, so the wait covers both.
        After(
            Wait.Until(() => isFirstHalfKept is not null && isSecondHalfKept is not null),
            () => Sent(isFirstHalfKept == true && isSecondHalfKept == true));
    }

    /// <summary>
    /// Clearing the flag lets the last page's button work again. After a loss, the window stays
    /// until the message is confirmed.
    /// </summary>
    private void Sent(bool isKept)
    {
        isSending = false;
        if (isKept)
        {
            Close();
            return;
        }

        GameManager_Master.Required.CallEventShowMessage(
            GetTerm("QuestionnaireLost"), GetTerm("QuestionnaireLostText"), GetTerm("Ok"), Close);
    }

    // A player who shut the window while the answers were on the way has already let whoever waits go on.
    private void Close()
    {
        if (isOpen)
        {
            Hub.CallEventHideCheckBox();
            Hub.CallEventHideQuestionnaire();
        }
    }
}
