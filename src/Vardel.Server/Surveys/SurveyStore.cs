/*
 * Writes survey answers to survey_ratings, keyed by account and topic, and to survey_wishes, keyed
 * by account; those keys decide which earlier row a new answer replaces.
 */
using VardelFan.Model.TransferModels.Data.Request.Survey;

namespace Vardel.Server;

/// <summary>The stored answers to the two surveys; a player who answers again replaces his earlier answers.</summary>
internal sealed class SurveyStore(Database database)
{
    /// <summary>
    /// A topic missing from the new survey keeps its earlier rating, since only the topics sent are
    /// written.
    /// </summary>
    public void SaveRatings(long id, TmRequestSurveyTypeOne survey) => database.Atomically(() =>
    {
        foreach (var (topic, rating) in survey.Nodes)
        {
            database.Execute("INSERT OR REPLACE INTO survey_ratings VALUES (@id, @topic, @rating)", new { id, topic, rating });
        }

        return survey.Nodes.Count;
    });

    /// <summary>
    /// The values carry no column names, so their order must match the columns of survey_wishes.
    /// </summary>
    public void SaveWishes(long id, TmRequestSurveyTypeTwo survey) => database.Execute(
        """
        INSERT OR REPLACE INTO survey_wishes
        VALUES (@id, @FightsWithOtherPlayers, @FightInCoopMode, @FootballGame, @Other, @Answer)
        """,
        new { id, survey.FightsWithOtherPlayers, survey.FightInCoopMode, survey.FootballGame, survey.Other, survey.Answer });
}
