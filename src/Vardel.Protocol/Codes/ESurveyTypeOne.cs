namespace VardelFan.Common.Enums;

/// <summary>The topics that the first survey rates.</summary>
public enum ESurveyTypeOne : short
{
    GameAsWhole = 1,
    Fights = 2,
    JobOfVardel = 3,
    FootballMatch = 4,
    SettingUpAppearanceAndHouses = 5,
    LookOfGame = 6,
}
