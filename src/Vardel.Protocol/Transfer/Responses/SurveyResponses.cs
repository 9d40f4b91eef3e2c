namespace VardelFan.Model.TransferModels.Data.Response.Survey;

/// <summary>Confirms that the ratings were stored.</summary>
public sealed record TmResponseSurveyTypeOne;

/// <summary>Confirms that the wishes were stored.</summary>
public sealed record TmResponseSurveyTypeTwo;
