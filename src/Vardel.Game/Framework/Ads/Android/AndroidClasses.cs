/*
 * Holds the full class names that are passed to GetClass and Create.
 */
namespace KYV.ADS.Android;

/// <summary>The Android classes that the framework calls.</summary>
public static class AndroidClasses
{
    public const string Bridge = Package + "AdsBridge";
    public const string Settings = Package + "AdsSettings";
    public const string Utilities = Package + "NativeUtils";
    public const string Player = "game.vardel.Player";
    /// <summary>
    /// Java's runtime joins a nested class to its outer one with a dollar sign, not a dot.
    /// </summary>
    public const string BuildVersion = "android.os.Build$VERSION";

    private const string Package = "kyv.ads.";
}
