/*
 * A click stores the value, flushes the preferences, and then unloads one scene and loads another,
 * in that order. Either scene may stay None, which skips its step.
 */
using System.Globalization;

namespace Vardel;

/// <summary>Makes a button store a preference and then change scenes.</summary>
public sealed class ButtonSavePlayerPref(Button button, string prefName, string prefValue) : Component
{
    public ScenesEnum SceneToLoad { get; init; } = ScenesEnum.None;

    public ScenesEnum SceneToUnLoad { get; init; } = ScenesEnum.None;

    /// <summary>Whether <see cref="SceneToLoad"/> goes through the loading scene.</summary>
    public bool UseScreenManager { get; init; }

    protected override void OnCreated() => WhileAlive(button.Clicked, SavePref);

    private void SavePref()
    {
        // The type matters to whoever reads it back: Boot.IsGDPRAccepted uses GetInt, so "1" has
        // to be stored as a number. Text that is no whole number in int's range, such as "1.5", is
        // stored as a string.
        if (int.TryParse(prefValue, CultureInfo.InvariantCulture, out var number))
        {
            Preferences.SetInt(prefName, number);
        }
        else
        {
            Preferences.SetString(prefName, prefValue);
        }

        Preferences.Flush();
        if (SceneToUnLoad != ScenesEnum.None)
        {
            Scenes.Unload((int)SceneToUnLoad);
        }

        if (SceneToLoad != ScenesEnum.None && UseScreenManager)
        {
            LoadingScreenManager.LoadScene(SceneToLoad);
        }
        else if (SceneToLoad != ScenesEnum.None)
        {
            Scenes.Load((int)SceneToLoad);
        }
    }
}
