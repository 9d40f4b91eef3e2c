namespace Vardel;

/// <summary>A set of furniture.</summary>
/// <param name="Id">The key in saves.</param>
/// <param name="Name">Its display name.</param>
/// <param name="HouseInteriorPlaces">Its items, one for each place.</param>
public sealed record HouseInterior(string Id, string Name, HouseInteriorPlace[] HouseInteriorPlaces);
