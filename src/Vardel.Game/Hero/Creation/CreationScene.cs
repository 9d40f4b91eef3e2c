using QuennelGames;

namespace Vardel;

/// <summary>Composes the scene in which a new player makes his hero.</summary>
public static class CreationScene
{
    public static void Build()
    {
        SceneHubs.InstallBasic().Add(new SceneMusic(Music.Yard));
        var yard = new CreationYard();
        var customization = new GameObject("HeroCustomization").Add(new HeroCustomization(yard.Preview, PlayerInfo.Find()));
        customization.ClubShown.Add(yard.ShowClub);
        _ = new HeroCustomizationScreen(customization, yard);
    }
}
