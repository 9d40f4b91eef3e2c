using VardelFan.Common.Enums;

namespace Vardel;

/// <summary>A topic that the player rates with stars.</summary>
/// <param name="QuestionId">The server's topic, under which the rating is sent.</param>
/// <param name="Icon">The picture over the question.</param>
/// <param name="QuestionText">The question.</param>
public sealed record RatingQuestion(ESurveyTypeOne QuestionId, Sprite Icon, string QuestionText);

/// <summary>The first half of the questionnaire, in the order it is asked.</summary>
public sealed record RatingQuestLibrary(RatingQuestion[] RatingQuestions) : ICheckedContent
{
    private static readonly Asset<RatingQuestLibrary> Asset = new("data/phone/rating-questions.json");

    public static RatingQuestLibrary Find() => Asset.Value;

    public void Check(ContentCheck check) => check.That(
        RatingQuestions.Select(question => question.QuestionId).Order().SequenceEqual(Enum.GetValues<ESurveyTypeOne>()),
        "ratingQuestions",
        "Each of the server's topics needs exactly one question.");
}
