/*
 * Builds one page from a question and passes its answers on through the hub. The free text goes
 * out whenever it changes, while the ticks wait until Accept, which the button and the field's
 * submit both call.
 */
using VardelFan;

namespace Vardel;

/// <summary>A page of tick boxes. The last box is never reported: it opens the field for a free answer.</summary>
public sealed class CheckBoxItem : Widget
{
    private readonly QuestionnaireManager_Master hub;
    private readonly Toggle[] toggles;
    private readonly TextField otherItem = Ui.Field(GetTerm("QuestionnaireOther")).Named("Own answer").Visible(false);

    public CheckBoxItem(QuestionnaireManager_Master hub, CheckBoxQuestion question)
    {
        this.hub = hub;
        toggles = [.. question.ToggleText.Select((text, index) => Ui.TickBox(text).Named($"Box {index}"))];
        toggles[^1].Changed.Add(ShowOtherItemPanel);
        otherItem.MaxLength(ProtocolLimits.MaxSurveyAnswerLength)
            .OnChange(hub.CallEventSetCheckBoxOtherAnswer).OnSubmit(_ => Accept());
        this.Flow(Flow.Column).Gap(12).Padding(56, 0).Justify(Align.Center).With(
            Ui.Heading(question.CheckBoxText).Centered(),
            Ui.Card(toggles).With(otherItem).Gap(2).Padding(16, 12),
            Ui.Primary(GetTerm("QuestionnaireNext"), Accept).Named("Accept boxes"));
    }

    /// <summary>
    /// Unticking hides the field but keeps its text, so the hub is sent an empty answer then and
    /// the kept text again on a new tick.
    /// </summary>
    private void ShowOtherItemPanel(bool value)
    {
        otherItem.SetActive(value);
        hub.CallEventSetCheckBoxOtherAnswer(value ? otherItem.Text : "");
        if (value)
        {
            otherItem.Focus();
        }
    }

    private void Accept()
    {
        // Unticked boxes are reported too, as false. With four boxes the indexes sent are 0 to 2.
        for (var index = 0; index < toggles.Length - 1; index++)
        {
            hub.CallEventSetCheckBoxAnswer(index, toggles[index].IsOn);
        }

        hub.CallEventMoveToNextCheckBoxQuestion();
    }
}
