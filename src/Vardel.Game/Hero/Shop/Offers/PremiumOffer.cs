using System.Globalization;

namespace Vardel;

/// <summary>An offer that is paid in premium currency. Nothing is charged unless the goods are delivered.</summary>
public abstract class PremiumOffer : ShopCategory.Item
{
    /// <summary>In premium currency.</summary>
    public int Price { get; init; } = 100;

    public virtual bool Available => true;

    public string PriceText => Available ? Price.ToString(CultureInfo.InvariantCulture) : "";

    public override string PriceTag => $"{PriceText} <sprite=2>";

    public virtual void Load()
    {
    }

    public void Purchase(Action callback) => ConfirmPurchaseDialog(() =>
    {
        if (Player_Master.Required.PremiumCurrency < Price)
        {
            NoMoneyDialog();
        }
        else if (!Deliver())
        {
            InventoryFullDialog();
        }
        else
        {
            Player_Master.Required.CallEventUpdatePremiumCurrency(-Price);
            CompletePurchaseDialog();
            callback();
        }
    });

    /// <summary>Hands the goods over; false when there is no room for them.</summary>
    protected abstract bool Deliver();
}
