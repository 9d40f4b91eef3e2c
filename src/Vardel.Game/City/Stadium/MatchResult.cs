namespace Vardel;

/// <summary>The final score of a cycle's match. It is saved in the frame that pays for it, so that a match pays once.</summary>
[SaveType("match")]
public sealed record MatchResult(int AllyScore, int RivalScore)
{
    private const int VictoryPoints = 50;
    private const int DrawPoints = 25;
    private const int DefeatPoints = 10;

    /// <summary>The goals by which the hero's team won; below 0 for a defeat.</summary>
    public int Lead => AllyScore - RivalScore;

    public int VardelPoints => Lead switch
    {
        > 0 => VictoryPoints,
        0 => DrawPoints,
        _ => DefeatPoints,
    };

    public string Term => Lead switch
    {
        > 0 => "StadiumResultVictory",
        0 => "StadiumResultDraw",
        _ => "StadiumResultDefeat",
    };

    public CheerId Cheer => Lead switch
    {
        > 0 => CheerId.Joy,
        0 => CheerId.Quiet,
        _ => CheerId.Grief,
    };
}
