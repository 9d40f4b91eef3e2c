namespace Vardel;

/// <summary>Names one item in a save, by its place and its set.</summary>
[SaveType("interior")]
public sealed record ActiveInterior(HousePeace Place, string HouseInteriorId);
