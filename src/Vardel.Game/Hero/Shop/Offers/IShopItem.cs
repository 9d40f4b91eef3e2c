namespace Vardel;

/// <summary>An offer of the phone's shop.</summary>
public interface IShopItem
{
    string Id { get; }

    string Title { get; }

    Sprite Icon { get; }

    /// <summary>Whether it can be bought now.</summary>
    bool Available { get; }

    string PriceText { get; }

    /// <summary>The price with the sign of its currency.</summary>
    string PriceTag { get; }

    string AmountText { get; }

    /// <summary>Brings the offer's state up to date, each time the app is made.</summary>
    void Load();

    /// <summary>Asks the player to confirm; the callback runs only after a completed purchase.</summary>
    void Purchase(Action callback);
}
