namespace Vardel;

/// <summary>A set of furniture.</summary>
/// <param name="Id">The key in saves.</param>
/// <param name="Name">Its display name.</param>
/// <param name="HouseInteriorPlaces">Its items, one for each place.</param>
public sealed record HouseInterior(string Id, string Name, HouseInteriorPlace[] HouseInteriorPlaces);

/// <summary>One item of a set.</summary>
/// <param name="Place">Where it stands.</param>
/// <param name="Description">Its text in the shop.</param>
/// <param name="Sprite">Its picture.</param>
/// <param name="Price">Its price in money.</param>
public sealed record HouseInteriorPlace(HousePeace Place, string Description, Sprite Sprite, int Price = 0);

/// <summary>Names one item in a save, by its place and its set.</summary>
[SaveType("interior")]
public sealed record ActiveInterior(HousePeace Place, string HouseInteriorId);
