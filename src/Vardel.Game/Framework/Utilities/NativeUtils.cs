/*
 * Answers questions of pixel density and system version, through the Android bridge on Android and
 * mostly from the device's own settings elsewhere.
 */
using KYV.ADS.Android;

namespace KYV.Utility;

/// <summary>Questions that each platform answers in its own way.</summary>
public static class NativeUtils
{
    private const float BaseDpi = 160;
    private const float UnknownVersion = -1;

    public static float ConvertDpToPixel(float dp)
    {
        if (Application.Platform != Platform.Android)
        {
            // At 320 dpi, 10 dp become 10 * 320 / 160 = 20 pixels.
            return dp * Device.Current.Dpi / BaseDpi;
        }

        using var utilities = Services.Get<IAndroidBridge>().GetClass(AndroidClasses.Utilities);
        return utilities.Call<float>("convertDpToPixel", dp);
    }

    /// <summary>Android's API level or the version of iOS; negative elsewhere.</summary>
    public static float GetSystemVersion()
    {
        var version = UnknownVersion;
        if (Application.Platform == Platform.IOS)
        {
            // When the version text cannot be parsed, the failure is logged and the version stays
            // at -1.
            Utils.Try(() => version = GetIOSVersion(), "iOS.Device.systemVersion:");
        }
        else if (Application.Platform == Platform.Android)
        {
            using var build = Services.Get<IAndroidBridge>().GetClass(AndroidClasses.BuildVersion);
            version = build.Get<int>("SDK_INT");
        }

        return version;
    }

    /// <summary>
    /// Keeps the first two parts, so 17.5.1 is cut to 17.5 before parsing; text that is no number
    /// throws.
    /// </summary>
    public static float GetIOSVersion() =>
        float.Parse(string.Join('.', Device.Current.SystemVersion.Split('.', StringSplitOptions.RemoveEmptyEntries).Take(2)));
}
