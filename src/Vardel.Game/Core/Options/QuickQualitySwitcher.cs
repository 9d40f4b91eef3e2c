/*
 * Maps a two-way choice to quality levels 0 and 1 and stores the level, which Restore applies
 * again.
 */
namespace Vardel;

/// <summary>Switches between the two quality levels, and remembers the player's choice.</summary>
public static class QuickQualitySwitcher
{
    private const string PrefName = "quality_level";

    public static bool IsHigh => Graphics.QualityLevel > 0;

    /// <summary>
    /// With nothing stored, the current level is its own default and so stays as it is.
    /// </summary>
    public static void Restore() => Graphics.QualityLevel = Preferences.GetInt(PrefName, Graphics.QualityLevel);

    public static void SetLowQuliaty() => SetQuality(false);

    public static void SetHighQuliaty() => SetQuality(true);

    public static void SetQuality(bool highQ)
    {
        Graphics.QualityLevel = highQ ? 1 : 0;
        Preferences.SetInt(PrefName, Graphics.QualityLevel);
        Preferences.Flush();
    }
}
