namespace Vardel;

/// <summary>An offer that is paid through the platform's store. It outlives the scenes, so it misses no answer.</summary>
public abstract class StoreOffer : ShopCategory.Item, IAPListener
{
    public const string NotLoaded = "---";

    // The room held for each purchase that waits on the store, oldest first.
    private readonly Queue<int> held = [];
    private Action? callback;

    /// <summary>The store's product id.</summary>
    public required string Id { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The premium currency it grants.</summary>
    public int PremiumCurrency { get; init; }

    public bool Available { get; protected set; }

    public string PriceText => Product?.Price ?? NotLoaded;

    public override string PriceTag => PriceText;

    protected IAPProduct? Product { get; private set; }

    public void Load()
    {
        (Product, Available) = (null, false);
        ShopIAPProvider.Required.Subscribe(this);
        Inititalized(ShopIAPProvider.Required.IsInitialized);
    }

    public void Purchase(Action callback) => ConfirmPurchaseDialog(() =>
    {
        // The store takes the money before it answers, so what would not fit is refused before it is asked.
        if (!HasRoom())
        {
            InventoryFullDialog();
            return;
        }

        Log.Info("ShopCategoryPremiumCurrency: Purchase id =" + Id);
        this.callback = callback;
        held.Enqueue(Hold());
        ShopIAPProvider.Required.Purchase(Id);
    });

    public void Inititalized(bool success)
    {
        if (success)
        {
            ShopIAPProvider.Required.GetProduct(Id);
        }
    }

    public void Loaded(IAPProduct? product)
    {
        if (product?.Id == Id)
        {
            (Product, Available) = (product, true);
        }
    }

    public void Purchased(string id, bool success)
    {
        if (id != Id)
        {
            return;
        }

        Release(held.TryDequeue(out var slots) ? slots : 0);
        if (success)
        {
            Apply();
            CompletePurchaseDialog();
            callback?.Invoke();
        }
        else
        {
            Dialog("IAPPurchaseFailed");
        }

        callback = null;
    }

    public virtual void Restore(string id)
    {
    }

    /// <summary>Adds to the balances, also when the store answers between two scenes, where the wallet has no hub.</summary>
    protected static void Credit(int money, int premiumCurrency)
    {
        if (Player_Master.Instance is { } wallet)
        {
            wallet.CallEventUpdateMoney(money);
            wallet.CallEventUpdatePremiumCurrency(premiumCurrency);
        }
        else
        {
            Wallet.Money.Value += money;
            Wallet.PremiumCurrency.Value += premiumCurrency;
        }
    }

    /// <summary>Whether the hero has room for all it grants.</summary>
    protected virtual bool HasRoom() => true;

    /// <summary>Keeps the room for what it grants while the store is asked, and answers how much it kept.</summary>
    protected virtual int Hold() => 0;

    /// <summary>Frees the room kept for one purchase, just before its goods come or it fails.</summary>
    protected virtual void Release(int slots)
    {
    }

    /// <summary>Grants what was bought.</summary>
    protected abstract void Apply();
}
