/*
 * Load uses the cached reply while its stamp is under an hour old, and otherwise starts Fetch,
 * which waits for a connection and downloads. Either way the text passes through Parse and Use,
 * which completes it from the current record, installs it and calls back. If the first download
 * fails, a cached copy of any age ends the attempt; without one the built-in record serves while
 * Fetch retries every five minutes. A download is cached only once it has been accepted.
 */
using System.Text;
using KYV.ADS.Core;

namespace KYV.ADS;

/// <summary>Fetches a phone's ad order, keeps it for an hour, and falls back on an old copy or on the built-in record.</summary>
public sealed class RemoteAdOrder(Action<AdsSettingsData> complete)
{
    public const string CacheFileName = "AdsRemoteOrder";
    public const string StampPref = "adsremotelasttime";

    private const float RetrySeconds = 300;
    private const int LargestReplyBytes = 1024 * 1024;

    private static readonly TimeSpan Freshness = TimeSpan.FromHours(1);
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(20);

    private readonly SaveFolder cache = new(Path.Combine(Application.DataFolder, "cache"));

    /// <summary>
    /// BuildRemoteUrl adds its own slash, so trailing ones are cut. Without a server Load goes to
    /// the built-in record.
    /// </summary>
    private static string Server => AdsSettings.Remote.Get("ad_order_server", "").TrimEnd('/');

    private static string Script => AdsSettings.Remote.Get("ad_order_script", "order");

    private static string SigningText => AdsSettings.Remote.Get("ad_order_signing_text", "");

    /// <summary>
    /// The request's address, from the settings "ad_order_server", "ad_order_script" and "ad_order_signing_text".
    /// </summary>
    /// <exception cref="KeyNotFoundException">The application has no alias.</exception>
    public static string BuildRemoteUrl(string? location, Platform platform)
    {
        if (platform is not (Platform.IOS or Platform.Android))
        {
            Log.Error($"Not supported platform for KYV mediation {platform}");
        }

        var digit = platform switch { Platform.IOS => 1, Platform.Android => 0, _ => 9 };
        var alias = ConstSettings.GetApplicationAlias(platform) is { Length: > 0 } known
            ? known
            : throw new KeyNotFoundException("Alias");
        // Alias, digit and signing text are joined in this order with nothing between: "game" on
        // iOS gives "game1" and then the signing text. The alias is hashed unescaped; language and
        // country stay outside the hash.
        var hash = Utils.Md5Sum(alias + digit + SigningText);
        return $"{Server}/Scr/{Uri.EscapeDataString(Script)}?platform={digit}"
            + $"&bundle={Uri.EscapeDataString(alias)}&hash={hash}&lang={Uri.EscapeDataString(Device.Current.Language)}"
            + (string.IsNullOrEmpty(location) ? "" : $"&country={Uri.EscapeDataString(location)}");
    }

    /// <summary>Reads the request's settings, so that they are judged with all the others at start-up.</summary>
    public static void CheckSettings() => _ = (Server, Script, SigningText);

    public void Load()
    {
        // A fresh stamp is not enough: if the copy is missing or cannot be parsed, the load goes
        // on to the network.
        if (!Utils.HasTimePassed(StampPref, Freshness, fallback: true) && LoadFromCache())
        {
            return;
        }

        var url = "";
        // BuildRemoteUrl throws when the alias is missing; Try turns that into the built-in
        // record.
        if (Server.Length > 0 && Utils.Try(() => url = BuildRemoteUrl(null, Application.Platform), "Load remote skipped"))
        {
            // Cut at the question mark, which keeps the alias and the hash out of the log.
            AdsManager.Log("LoadRemote:" + url[..url.IndexOf('?')]);
            CoroutineHandler.Start(Fetch(url), bindOnScene: false);
        }
        else
        {
            UseBuiltIn();
        }
    }

    // Runs on other threads, so it answers with the error's text in place of logging it.
    private static async Task<(string Reply, string? Error)> Download(string url)
    {
        try
        {
            using var client = new HttpClient { Timeout = RequestTimeout, MaxResponseContentBufferSize = LargestReplyBytes };
            return ((await client.GetStringAsync(url).ConfigureAwait(false)).Trim(), null);
        }
        catch (Exception exception)
        {
            // The number is the HTTP status, such as 404, or 0 when there was none, as after a
            // timeout. As failures end up here, Fetch can read the task's result without an
            // exception.
            return ("", $"{exception.Message} |Core:{(int?)(exception as HttpRequestException)?.StatusCode ?? 0}");
        }
    }

    private static AdsSettingsData? Parse(string reply)
    {
        // The marks go in before the keys are read, so a value that the reply leaves out can be
        // told from one it gives. In the other order they would wipe the reply's own values.
        var result = new AdsSettingsData();
        result.SetEmptyForOverwrite();
        return result.Overwrite(reply) ? result : null;
    }

    private IEnumerable<Wait> Fetch(string url)
    {
        for (var first = true; ; first = false)
        {
            yield return Wait.Until(() => Device.Current.IsOnline);
            var download = Download(url);
            yield return Wait.Until(() => download.IsCompleted);
            // The cache may stand in on the first round only; after that just a good download ends
            // the loop. An old copy does not renew the stamp, so the next Load tries the network
            // again.
            if (Accept(download.Result.Reply, download.Result.Error) || (first && LoadFromCache()))
            {
                yield break;
            }

            if (first)
            {
                UseBuiltIn();
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private bool Accept(string reply, string? error)
    {
        // Neither message returns early. Download pairs an error with an empty reply, so a failure
        // logs both lines, and then Parse gives null and Use gives false.
        if (error is not null)
        {
            AdsManager.LogError("AdsRemoteSettings load failed with error: " + error);
        }

        if (reply.Length == 0)
        {
            AdsManager.LogError("AdsRemoteSettings downloaded empty data");
        }

        if (!Use(Parse(reply), "AdsRemoteSettings loaded new version"))
        {
            return false;
        }

        // Saves the raw reply and not the completed record, so a later load completes it from the
        // settings of that time.
        NextFrameCall.Add(() => SaveRemoteToCache(reply));
        return true;
    }

    private void SaveRemoteToCache(string reply)
    {
        cache.Write(CacheFileName, Encoding.UTF8.GetBytes(reply));
        // The stamp waits until the write has left nothing pending; otherwise Load would take an
        // older copy for a fresh one.
        if (!cache.HasPendingChanges)
        {
            Utils.SetCurrentTimeToPref(StampPref);
        }
    }

    private bool LoadFromCache() =>
        cache.Read(CacheFileName, Encoding.UTF8.GetString) is { } reply
            && Use(Parse(reply), "AdsRemoteSettings loaded from cache");

    private bool Use(AdsSettingsData? result, string logLine)
    {
        if (result is null)
        {
            return false;
        }

        // The old record must be read before it is replaced: it supplies missing values and the
        // player's consent. An empty list of layers in the reply stays empty. The callback comes
        // last, so it finds the new record in place.
        result.Overwrite(AdsSettings.Settings, overwriteOrderIfEmpty: false);
        AdsSettings.Settings = result;
        AdsManager.Log(logLine);
        complete(result);
        return true;
    }

    private void UseBuiltIn()
    {
        // A reply gets its closing layer in Overwrite, which this path skips. Repeating the call
        // is harmless, as a list that already holds the layer is left alone.
        AdsSettings.Settings.AddTargetAdToEnd();
        complete(AdsSettings.Settings);
    }
}
