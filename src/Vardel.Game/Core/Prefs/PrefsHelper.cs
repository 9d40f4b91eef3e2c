/*
 * Guards preferences by storing an MD5 hash under a second key, made from the value's text and the
 * integrity text. Set writes the value and its hash, and Save also flushes them. The getters
 * recompute the hash and compare it through CheckHash, which replaces a value that does not match.
 */
using System.Globalization;

namespace Vardel;

/// <summary>
/// Preferences with a hash beside each value. A value edited outside the game reads as zero or empty from then on.
/// </summary>
public static class PrefsHelper
{
    private const string HashSuffix = "_hs";

    public static void Set(string prefName, int value)
    {
        Preferences.SetInt(prefName, value);
        Sign(prefName, value);
    }

    /// <summary>
    /// A flag is stored and signed as the integer 1 or 0, which is why GetBool reads it through
    /// GetInt.
    /// </summary>
    public static void Set(string prefName, bool value) => Set(prefName, value ? 1 : 0);

    public static void Set(string prefName, float value)
    {
        Preferences.SetFloat(prefName, value);
        Sign(prefName, value);
    }

    public static void Set(string prefName, string value)
    {
        Preferences.SetString(prefName, value);
        Sign(prefName, value);
    }

    public static void Save() => Preferences.Flush();

    public static void Save(string prefName, int value)
    {
        Set(prefName, value);
        Save();
    }

    public static void Save(string prefName, bool value) => Save(prefName, value ? 1 : 0);

    public static void Save(string prefName, float value)
    {
        Set(prefName, value);
        Save();
    }

    public static void Save(string prefName, string value)
    {
        Set(prefName, value);
        Save();
    }

    /// <summary>
    /// The default is only for a missing key: with a default of 5, a missing key gives 5, but a
    /// value that fails its check gives 0.
    /// </summary>
    public static int GetInt(string prefName, int defaultValue = 0) =>
        !Preferences.HasKey(prefName) ? defaultValue
        : Preferences.GetInt(prefName) is var value && CheckHash(prefName, value) ? value
        : 0;

    public static bool GetBool(string prefName, bool defaultValue = false) => GetInt(prefName, defaultValue ? 1 : 0) != 0;

    public static float GetFloat(string prefName, float defaultValue = 0) =>
        Preferences.HasKey(prefName) && Preferences.GetFloat(prefName) is var value && CheckHash(prefName, value)
            ? value
            : defaultValue;

    /// <summary>
    /// There is no HasKey test here, so a missing key goes through CheckHash as well.
    /// </summary>
    public static string GetString(string prefName) =>
        Preferences.GetString(prefName) is var value && CheckHash(prefName, value) ? value : "";

    /// <summary>Whether the value is the one that was signed. When it is not, the key is emptied.</summary>
    private static bool CheckHash(string prefName, IConvertible value)
    {
        if (Preferences.GetString(prefName + HashSuffix) == HashOf(value))
        {
            return true;
        }

        // The replacement is saved with a hash of its own, so that later checks accept it. The
        // value's type picks the overload, since a text is emptied and a number becomes 0.
        if (value is string)
        {
            Save(prefName, "");
        }
        else
        {
            Save(prefName, 0);
        }

        return false;
    }

    private static void Sign(string prefName, IConvertible value) => Preferences.SetString(prefName + HashSuffix, HashOf(value));

    /// <summary>
    /// The invariant culture keeps the hash the same on every system: 1.5 is hashed as "1.5" even
    /// where the decimal sign is a comma.
    /// </summary>
    private static string HashOf(IConvertible value) =>
        StaticFunctions.Md5(value.ToString(CultureInfo.InvariantCulture) + CoreSettings.IntegrityText);
}
