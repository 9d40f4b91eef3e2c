/*
 * Builds a row of star buttons for one topic and reports a press through the hub, under the
 * topic's enum name. The controller stores the rating by that key and then turns the page.
 */
using VardelFan;

namespace Vardel;

/// <summary>A page that asks for a rating of one to five stars.</summary>
public sealed class RatingQuestionItem : Widget
{
    private const float StarSize = 72;

    private static readonly Sprite StarEmpty = new("icons/star-empty");
    private static readonly Sprite StarFull = new("icons/star");

    private readonly Button[] starButtons;

    /// <param name="rating">The rating given at an earlier showing, or 0.</param>
    public RatingQuestionItem(QuestionnaireManager_Master hub, RatingQuestion question, int rating)
    {
        var key = question.QuestionId.ToString();
        // The range starts at 1, so each button captures its own rating and needs no index
        // arithmetic.
        starButtons = [.. Enumerable.Range(1, ProtocolLimits.MaxSurveyRating).Select(stars =>
            Ui.IconButton(StarEmpty, () => Rate(stars), StarSize).Styled(Theme.Tile).Named($"{key} {stars}"))];
        var scale = Ui.Row(
            Ui.Caption(GetTerm("QuestionnaireWorst")),
            Ui.Spacer(),
            Ui.Caption(GetTerm("QuestionnaireBest")));
        this.Flow(Flow.Column).Gap(16).Justify(Align.Center).AlignItems(Align.Center).With(
            Ui.Picture(question.Icon, 112),
            Ui.Heading(question.QuestionText).Centered(),
            Ui.Column(Ui.Row(starButtons), scale));
        // Calls ShowStars rather than Rate, because raising the event here would turn the page
        // before the player had answered.
        ShowStars(rating);

        void Rate(int stars)
        {
            ShowStars(stars);
            hub.CallEventSetRatingQuestionAnswer(key, stars);
        }
    }

    /// <summary>
    /// Repaints the whole row, so a lower rating also empties stars: a count of 3 fills indexes 0
    /// to 2.
    /// </summary>
    private void ShowStars(int count)
    {
        for (var i = 0; i < starButtons.Length; i++)
        {
            starButtons[i].Icon.Tint(i < count ? Theme.Gold : Theme.Muted).Sprite = i < count ? StarFull : StarEmpty;
        }
    }
}
