namespace Vardel;

/// <summary>The last page of a half. Its button waits until the half is answered.</summary>
public sealed class AcceptPanelItem : Widget
{
    private readonly Func<bool> isAnswered;
    private readonly Button acceptButton;
    private readonly Label reminder = Ui.Label().Tint(Theme.Gold);

    public AcceptPanelItem(QuestionnaireManager_Master hub, QuestionnairePhase phase, string label, Func<bool> isAnswered)
    {
        this.isAnswered = isAnswered;
        var isFirst = phase == QuestionnairePhase.First;
        reminder.Text = GetTerm(isFirst ? "QuestionnaireUnanswered" : "QuestionnaireUnconfirmed");
        acceptButton = Ui.Primary(
            GetTerm(isFirst ? "QuestionnaireNext" : "QuestionnaireSend"), isFirst ? AcceptFirst : AcceptSecond);
        this.Flow(Flow.Column).Gap(16).Justify(Align.Center).AlignItems(Align.Center).With(
            Ui.Picture(new Sprite(isFirst ? "apps/questionnaire" : "shop/premium-3"), 112),
            Ui.Heading(GetTerm(isFirst ? "QuestionnaireFirstHalf" : "QuestionnaireSecondHalf")),
            Ui.Label(label).Centered().Visible(label.Length > 0),
            reminder,
            acceptButton.Named($"Accept {phase}").Width(280));

        void AcceptFirst()
        {
            hub.CallEventHideRatingQuestions();
            hub.CallEventSendFirstSurveyAnswers();
            hub.CallEventShowCheckBox();
        }

        void AcceptSecond()
        {
            hub.CallEventSendSecondSurveyAnswers();
            hub.CallEventHideCheckBox();
            hub.CallEventHideQuestionnaire();
        }
    }

    protected override void Tick(float seconds) => acceptButton.Interactable = !reminder.Visible(!isAnswered()).ActiveSelf;
}
