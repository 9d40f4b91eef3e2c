namespace Vardel;

/// <summary>The settings screen's view and its reset button.</summary>
public sealed class SettingsRefs(View settingsView, Button resetButton) : AutoReferencer<SettingsRefs>
{
    public View SettingsView => settingsView;

    public Button ResetButton => resetButton;
}
