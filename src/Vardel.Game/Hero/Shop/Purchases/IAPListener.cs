namespace Vardel;

/// <summary>A product as the store describes it, with its localised title and its price already formatted.</summary>
public sealed record IAPProduct(string Id, string Title, string Price);

/// <summary>Hears everything the store answers, about its own product and about all others.</summary>
public interface IAPListener
{
    void Inititalized(bool success);

    /// <summary>Answers a query, with null when the store sells no such product.</summary>
    void Loaded(IAPProduct? product);

    void Purchased(string id, bool success);

    /// <summary>Grants again what the player had bought on another device.</summary>
    void Restore(string id);
}
