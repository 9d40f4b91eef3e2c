namespace Vardel;

/// <summary>A question that is answered by ticking boxes.</summary>
/// <param name="CheckBoxId">Names the question.</param>
/// <param name="CheckBoxText">The question.</param>
/// <param name="ToggleText">The boxes; the last stands for an answer in the player's own words.</param>
public sealed record CheckBoxQuestion(string CheckBoxId, string CheckBoxText, string[] ToggleText);

/// <summary>The second half of the questionnaire.</summary>
/// <param name="LabelText">The text of its last page.</param>
/// <param name="CheckBoxQuestions">Its questions.</param>
public sealed record CheckBoxQuestLibrary(string LabelText, CheckBoxQuestion[] CheckBoxQuestions) : ICheckedContent
{
    private const int ToggleCount = 4;

    private static readonly Asset<CheckBoxQuestLibrary> Asset = new("data/phone/check-box-questions.json");

    public static CheckBoxQuestLibrary Find() => Asset.Value;

    public void Check(ContentCheck check) => check.That(
        CheckBoxQuestions.Length > 0 && CheckBoxQuestions.All(question => question.ToggleText.Length == ToggleCount),
        "checkBoxQuestions",
        "It needs a question, and each needs the server's three boxes and the free one.");
}
