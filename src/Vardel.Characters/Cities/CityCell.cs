namespace Vardel.Characters;

/// <summary>One cell of a city's grid, with its own coordinates.</summary>
/// <param name="MarkerName">What a user-defined cell is reserved for.</param>
public readonly record struct CityCell(int X, int Z, CityCellType Type, string? MarkerName = null)
{
    public bool IsRoad => Type == CityCellType.Road;
}
