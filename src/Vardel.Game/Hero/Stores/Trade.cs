using QuennelGames;

namespace Vardel;

/// <summary>The rules of buying and selling. A refusal is shown to the player and changes nothing.</summary>
public static class Trade
{
    public static bool Purchase(IInventoryItemTradable product)
    {
        if (Player_Master.Required.Money < product.PurchasePrice)
        {
            return Refuse("NoMoneyText");
        }

        return PlayerInventory.Find().AddItem(product.Item, product.PurchaseAmount)
            ? Settle(-product.PurchasePrice, DailyTaskIds.BuyItem)
            : Refuse("InventoryFull");
    }

    /// <summary>Sells from a slot of the main bag: one unit, or a whole weapon.</summary>
    public static bool Sell(int slotIndex)
    {
        var inventory = PlayerInventory.Find();
        if (inventory.GetItem(slotIndex) is not IInventoryItemTradable goods)
        {
            return Refuse(inventory.HasItem(slotIndex) ? "NotTradableItem" : "NothingToSell");
        }

        inventory.RemoveItem(slotIndex, goods.SellAmount);
        return Settle(goods.SellPrice, DailyTaskIds.SellItem);
    }

    private static bool Settle(int money, string dailyTaskId)
    {
        Player_Master.Required.CallEventUpdateMoney(money);
        SoundManager.Play(money < 0 ? Sounds.Purchase : Sounds.Coins);
        DailyTasksManager_Master.Instance?.CallEventDailyTaskAddProgress(dailyTaskId);
        return true;
    }

    private static bool Refuse(string term)
    {
        GameManager_Master.Required.ShowTerms("Shop", term);
        return false;
    }
}
