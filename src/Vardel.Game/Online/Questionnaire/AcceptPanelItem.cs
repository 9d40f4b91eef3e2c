namespace Vardel;

/// <summary>The last page of a half. Its button waits until the half is answered, and while its answers are on the way.</summary>
public sealed class AcceptPanelItem : Widget
{
    private readonly Func<bool> isAnswered;
    private readonly Func<bool> isSending;
    private readonly string acceptText;
    private readonly Button acceptButton;
    private readonly Label reminder = Ui.Label().Tint(Theme.Gold);

    public AcceptPanelItem(
        QuestionnaireManager_Master hub, QuestionnairePhase phase, string label, Func<bool> isAnswered, Func<bool>? isSending = null)
    {
        this.isAnswered = isAnswered;
        this.isSending = isSending ?? (() => false);
        var isFirst = phase == QuestionnairePhase.First;
        reminder.Text = GetTerm(isFirst ? "QuestionnaireUnanswered" : "QuestionnaireUnconfirmed");
        acceptText = GetTerm(isFirst ? "QuestionnaireNext" : "QuestionnaireSend");
        acceptButton = Ui.Primary(acceptText, isFirst ? AcceptFirst : hub.CallEventSendSecondSurveyAnswers);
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
    }

    // The second half closes the questionnaire once the server has had its say, which the controller waits for.
    protected override void Tick(float seconds)
    {
        var sending = isSending();
        acceptButton.Text = sending ? GetTerm("QuestionnaireSending") : acceptText;
        acceptButton.Interactable = !sending && !reminder.Visible(!isAnswered()).ActiveSelf;
    }
}
