/*
 * Maps a network's name to the field of the settings record that holds its application id. Reads
 * and writes both act on the record that is current at the call.
 */
namespace KYV.ADS;

/// <summary>The ids under which ad networks know the application.</summary>
public static partial class AdsSettings
{
    /// <summary>
    /// A null or unknown network and an id that was not given all come back as an empty string, so
    /// callers need no null check.
    /// </summary>
    public static string FindAppIDForNetwork(string? network) => network switch
    {
        AdNetwork.Admob => Settings.AdmobAppId,
        AdNetwork.Applovin => Settings.ApplovinAppId,
        AdNetwork.IronSource => Settings.IronsourceAppId,
        AdNetwork.KYVTarget => Settings.TargetAdRoot,
        _ => null,
    } ?? "";

    /// <summary>
    /// A network outside these four changes nothing and reports nothing.
    /// </summary>
    public static void SetAppIdForNetwork(string? network, string appId)
    {
        switch (network)
        {
            case AdNetwork.Admob: Settings.AdmobAppId = appId; break;
            case AdNetwork.Applovin: Settings.ApplovinAppId = appId; break;
            case AdNetwork.IronSource: Settings.IronsourceAppId = appId; break;
            case AdNetwork.KYVTarget: Settings.TargetAdRoot = appId; break;
        }
    }

    /// <summary>The sample id that a network publishes for trying it out.</summary>
    public static string FindDemoAppIDForNetwork(string network, Platform platform)
    {
        // The pair is matched as a whole: AppLovin on Android, say, ends in the default, which
        // logs an error and returns an empty string.
        switch (network, platform)
        {
            case (AdNetwork.Admob, Platform.IOS):
                return "ca-app-pub-3940256099942544~1458002511";
            case (AdNetwork.Admob, Platform.Android):
                return "ca-app-pub-3940256099942544~3347511713";
            default:
                AdsManager.LogError($"Not found Demo {network} App Id for {platform}");
                return "";
        }
    }
}
