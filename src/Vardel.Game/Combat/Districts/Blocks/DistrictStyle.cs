namespace Vardel;

/// <summary>The block templates of one kind of district. Each builds on a cell of 12 m by 10 m.</summary>
/// <param name="Houses">Fronts along the far side of a street. They keep the two metres next to the pavement passable.</param>
/// <param name="Yards">What lies behind the houses: low, and open to the next street.</param>
/// <param name="Venue">A house that the hero can go into.</param>
/// <param name="Backdrop">A house that is only looked at, beyond the district's fence.</param>
public sealed record DistrictStyle(
    Action<Lot, Junction> Street,
    IReadOnlyList<Action<Lot>> Houses,
    IReadOnlyList<Action<Lot>> Yards,
    Action<Lot, Signboard> Venue,
    Action<Lot> Backdrop,
    Color Ground,
    FenceKind Fence)
{
    public static DistrictStyle Of(DistrictEnum district) => district == DistrictEnum.Slums
        ? new(Streets.Lane, SlumHouses.All, SlumYards.All, SlumHouses.Venue, SlumHouses.Garages, 0x869A5C, FenceKind.Planks)
        : new(Streets.Avenue, CityHouses.All, CityYards.All, CityHouses.Venue, CityHouses.Flats, Paints.Grass, FenceKind.Railing);
}
