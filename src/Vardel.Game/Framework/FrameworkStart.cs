/*
 * Waits for a scene to load, then sets up analytics and the ad provider once, since Start
 * unsubscribes itself first.
 */
using KYV;
using KYV.ADS;
using KYV.ADS.Mediation;

namespace Vardel;

/// <summary>Starts advertising and analytics with the run.</summary>
public static class FrameworkStart
{
    public static void AfterFirstScene() => Scenes.Loaded.Add(Start);

    private static void Start(Scene scene)
    {
        Scenes.Loaded.Remove(Start);
        var analytics = new GameObject("Analytics");
        analytics.KeepAcrossScenes();
        // A registered service takes precedence; the local file is made only when none is found.
        analytics.Add(
            new Analytic_RemoteAnalytics(Services.Find<IAnalyticsService>() ?? new LocalAnalyticsFile(Application.DataFolder)));
        AdProviders.Register(AdNetwork.House, () => new HouseProvider());
        if (StaticStart.Enabled)
        {
            NextFrameCall.Add(AdsManager.ForceInitialize);
        }
    }
}
