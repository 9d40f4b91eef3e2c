using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace KYV;

/// <summary>Small helpers of the framework.</summary>
public static class Utils
{
    public static bool IsMobilePlatform => GetTargetPlatform() is Platform.Android or Platform.IOS;

    public static Platform GetTargetPlatform() => Application.Platform;

    public static void LogException(Exception exception, string prefix) => Log.Exception(new CatchedException(prefix, exception));

    /// <summary>Runs somebody else's code. False when it threw, which is logged under the prefix.</summary>
    public static bool Try(Action action, string prefix)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            LogException(exception, prefix);
            return false;
        }
    }

    /// <summary>The rate per second that covers a distance in a duration; 0 for no duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : Math.Abs(target - current) / duration;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Stores the moment on the steady clock, which no setting of the computer's clock moves.</summary>
    public static void SetCurrentTimeToPref(string prefKey)
    {
        Preferences.SetString(prefKey, Vardel.SteadyClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Whether the delay has passed since the stored moment; the fallback when none can be read, or when it lies ahead, as
    /// one stored by a clock that ran ahead does.
    /// </summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool fallback)
    {
        try
        {
            var since = long.TryParse(Preferences.GetString(prefKey), CultureInfo.InvariantCulture, out var stamp)
                ? Vardel.SteadyClock.Now - DateTime.FromBinary(stamp).ToUniversalTime()
                : TimeSpan.MinValue;
            return since < TimeSpan.Zero ? fallback : since > delay;
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];
}
