using QuennelGames;

namespace Vardel;

/// <summary>Paying in money, with the usual refusal when there is too little.</summary>
public static class Purse
{
    /// <summary>Whether the hero can pay the price; when he cannot, he is told so.</summary>
    public static bool CheckMoney(int price)
    {
        if (Player_Master.Required.Money >= price)
        {
            return true;
        }

        SoundManager.Play(Sounds.Error);
        GameManager_Master.Required.ShowTerms("NoMoney", "NoMoneyText");
        return false;
    }

    public static bool TryPay(int price)
    {
        var canPay = CheckMoney(price);
        if (canPay)
        {
            Player_Master.Required.CallEventUpdateMoney(-price);
            SoundManager.Play(Sounds.Purchase);
        }

        return canPay;
    }
}
