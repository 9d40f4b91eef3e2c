namespace Vardel;

/// <summary>Offers a job to the hero who talks to him.</summary>
/// <param name="dialogTitle">The term of the offer's title.</param>
/// <param name="dialogText">The term of its text.</param>
public sealed class CharacterEmployer(string dialogTitle, string dialogText, Activities activity)
    : CharacterAbility, ICharacterAbilityCommunication
{
    public bool Available => true;

    public void Trigger() => GameManager_Master.Required.CallEventShowYesNoDialog(
        GetTerm(dialogTitle),
        GetTerm(dialogText) + Wages(),
        () => ActivityManager_Master.Required.CallEventStartActivity(activity));

    // The job starts on "yes", without the window that names its terms elsewhere.
    private string Wages() => Settings.ActivityLibrary.GetActivity(activity) is { } job
        ? GetTerm("EmployerWages", ActivityTexts.Rewards(job), job.Cost)
        : "";
}
