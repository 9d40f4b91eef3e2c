namespace Vardel;

/// <summary>The halves of the questionnaire.</summary>
public enum QuestionnairePhase
{
    First,
    Second,
}
