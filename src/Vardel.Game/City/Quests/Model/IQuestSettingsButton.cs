namespace Vardel;

/// <summary>A sub-task that is done with a button on a place's screen.</summary>
public interface IQuestSettingsButton
{
    string GetButtonText();

    Locations GetLocation();
}
