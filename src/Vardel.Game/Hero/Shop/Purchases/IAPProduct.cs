namespace Vardel;

/// <summary>A product as the store describes it, with its localised title and its price already formatted.</summary>
public sealed record IAPProduct(string Id, string Title, string Price);
