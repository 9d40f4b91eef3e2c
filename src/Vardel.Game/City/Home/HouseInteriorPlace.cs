namespace Vardel;

/// <summary>One item of a set.</summary>
/// <param name="Place">Where it stands.</param>
/// <param name="Description">Its text in the shop.</param>
/// <param name="Sprite">Its picture.</param>
/// <param name="Price">Its price in money.</param>
public sealed record HouseInteriorPlace(HousePeace Place, string Description, Sprite Sprite, int Price = 0);
