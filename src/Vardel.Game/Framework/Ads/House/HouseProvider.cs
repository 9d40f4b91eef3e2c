using KYV.ADS;
using KYV.ADS.Mediation;

namespace Vardel;

/// <summary>The desktop's one ad network: posters for the town's own places, which need no connection and track nobody.</summary>
public sealed class HouseProvider : IAdProvider
{
    /// <summary>Fails on a poster that the content lacks, so that the layer is reported before anything is shown.</summary>
    public void PrepareSettings(IMediationInfo info) => _ = PostersOf(info);

    public void InitMain(IAdProviderListener listener) => listener.OnInitializeDone();

    public AdBannerAgent InitBanner(IMediationInfo info) => new HouseBannerAgent(PostersOf(info)[0]);

    public AdAgent InitInterstitial(IMediationInfo info) => new HousePosterAgent(PostersOf(info), rewardSeconds: null);

    public AdAgent InitRewarded(IMediationInfo info) =>
        new HousePosterAgent(PostersOf(info), info.ParseArgs<Arguments>().RewardSeconds);

    private static Sprite[] PostersOf(IMediationInfo info)
    {
        Sprite[] posters = [.. info.ParseArgs<Arguments>().Posters.Select(name => new Sprite($"posters/{name}"))];
        return posters.Length > 0 && posters.All(poster => poster.Exists)
            ? posters
            : throw new FormatException($"{info.Identifier} names no poster, or one that does not exist.");
    }

    /// <summary>The settings of a layer in the ad order.</summary>
    private sealed record Arguments(string[] Posters, float RewardSeconds);
}
