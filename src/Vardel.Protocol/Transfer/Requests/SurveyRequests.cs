namespace VardelFan.Model.TransferModels.Data.Request.Survey;

/// <summary>The ratings of the first survey.</summary>
public sealed record TmRequestSurveyTypeOne
{
    /// <summary>One rating for each topic.</summary>
    public List<Node> Nodes { get; init; } = [];

    /// <summary>A topic and its rating.</summary>
    public readonly record struct Node(short Type, short Value);
}

/// <summary>The wishes ticked in the second survey, and the free answer.</summary>
public sealed record TmRequestSurveyTypeTwo(
    bool FightsWithOtherPlayers, bool FightInCoopMode, bool FootballGame, bool Other, string? Answer);
