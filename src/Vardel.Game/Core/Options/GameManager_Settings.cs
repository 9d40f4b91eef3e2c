namespace Vardel;

/// <summary>Shows and hides the settings screen, also on Esc with nothing open, and carries out the full reset.</summary>
public sealed class GameManager_Settings : Component
{
    private static SettingsRefs Refs => SceneReferences.Require<SettingsRefs>();

    private GameManager_Master Hub => Sibling<GameManager_Master>();

    protected override void OnCreated() => Refs.ResetButton.Clicked.Add(ShowResetSettingsDialog);

    protected override void OnEnabled()
    {
        WhileEnabled(Hub.EventShowSettings, Refs.SettingsView.Show);
        WhileEnabled(Hub.EventHideSettings, Refs.SettingsView.Hide);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Hub.CallEventShowSettings();
        }
    }

    // The device id and the embedded server's data live outside the save folder, so the player keeps his nickname.
    private static void ResetSettings()
    {
        Log.Info("GameManager_Settings: ResetSettings");
        Preferences.DeleteAll();
        SaveFolder.Current.DeleteAll();
        SaveFolder.Current.Close();
        Application.Quit();
    }

    private void ShowResetSettingsDialog() =>
        Hub.CallEventShowYesNoDialog(GetTerm("Reset"), GetTerm("ResetText"), ResetSettings);
}
