namespace Vardel;

/// <summary>The scene's hub of the one-time survey. Whoever offers it goes on when the hide event comes.</summary>
public sealed class QuestionnaireManager_Master : MasterSingleton<QuestionnaireManager_Master>
{
    public const string QuestionnairePrefName = "questionnaire_complete";

    /// <summary>Whether the player has answered the survey, after which it is not offered again.</summary>
    public static bool IsComplete => PrefsHelper.GetBool(QuestionnairePrefName);

    public Signal EventShowQuestionnaire { get; } = new();

    public Signal EventHideQuestionnaire { get; } = new();

    public Signal<string, int> EventSetRatingQuestionAnswer { get; } = new();

    public Signal<int, bool> EventSetCheckBoxAnswer { get; } = new();

    public Signal<string> EventSetCheckBoxOtherAnswer { get; } = new();

    public Signal EventShowRatingQuestions { get; } = new();

    public Signal EventHideRatingQuestions { get; } = new();

    public Signal EventShowCheckBox { get; } = new();

    public Signal EventHideCheckBox { get; } = new();

    public Signal EventMoveToNextCheckBoxQuestion { get; } = new();

    public Signal EventSendFirstSurveyAnswers { get; } = new();

    public Signal EventSendSecondSurveyAnswers { get; } = new();

    /// <summary>Offers the survey, unless it has been answered or the scene has none, and tells whether it did.</summary>
    public static bool TryOffer()
    {
        if (IsComplete || Instance is not { } hub)
        {
            return false;
        }

        hub.CallEventShowQuestionnaire();
        return true;
    }

    public void CallEventShowQuestionnaire() => EventShowQuestionnaire.Raise();

    public void CallEventHideQuestionnaire() => EventHideQuestionnaire.Raise();

    public void CallEventSetRatingQuestionAnswer(string key, int value) => EventSetRatingQuestionAnswer.Raise(key, value);

    public void CallEventSetCheckBoxAnswer(int key, bool value) => EventSetCheckBoxAnswer.Raise(key, value);

    public void CallEventSetCheckBoxOtherAnswer(string value) => EventSetCheckBoxOtherAnswer.Raise(value);

    public void CallEventShowRatingQuestions() => EventShowRatingQuestions.Raise();

    public void CallEventHideRatingQuestions() => EventHideRatingQuestions.Raise();

    public void CallEventShowCheckBox() => EventShowCheckBox.Raise();

    public void CallEventHideCheckBox() => EventHideCheckBox.Raise();

    public void CallEventMoveToNextCheckBoxQuestion() => EventMoveToNextCheckBoxQuestion.Raise();

    public void CallEventSendFirstSurveyAnswers() => EventSendFirstSurveyAnswers.Raise();

    public void CallEventSendSecondSurveyAnswers() => EventSendSecondSurveyAnswers.Raise();
}
