namespace Vardel;

/// <summary>The parts of the questionnaire's window.</summary>
public sealed class QuestionnaireRefs : AutoReferencer<QuestionnaireRefs>
{
    public required View QuestionnaireView { get; init; }

    /// <summary>The offer, with its two buttons.</summary>
    public required Widget OverHeadPanel { get; init; }

    public required Button ButtonYes { get; init; }

    public required Button ButtonNo { get; init; }

    public required PageStrip RatingQuestionsView { get; init; }

    public required PageStrip CheckBoxView { get; init; }
}
