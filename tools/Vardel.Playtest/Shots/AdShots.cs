/*
 * Shoots a rewarded ad and the poster met on a scene load, closing both by a press because
 * ClosesAds is switched off beforehand.
 */
namespace Vardel.Playtest;

/// <summary>The house ads that a player meets.</summary>
public static class AdShots
{
    [Shots]
    public static void Posters(TestGame game)
    {
        game.WithHero().WaitForScene(ScenesEnum.Map).WaitForCycleStart().ClosesAds = false;
        var ads = AdsController.Required;

        ads.ShowRewarded(null, null);
        game.Wait(2).Shoot("ad-rewarded").Press("Close ad");
        LoadingScreenManager.LoadScene(ScenesEnum.Map);
        game.Shoot("ad-poster").Press("Close ad").WaitForScene(ScenesEnum.Map);
    }
}
