namespace Vardel;

/// <summary>What a scene needs for the hero to live in it.</summary>
public static class HeroHubs
{
    /// <summary>Adds the wallet's hub to the scene and the club fund and item dialogs to its game hub.</summary>
    public static void Install(GameObject game)
    {
        // First, so that the player's data is running before anything of the scene's is.
        PlayerInfo.Find();
        Player_Master.Install();
        game.With(new GameManager_ClubMoney(Wallet.ClubMoney, Wallet.ClubMoneyDayLimit), new GameManager_ItemDialog());
    }
}
