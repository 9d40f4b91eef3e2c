namespace Vardel;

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
