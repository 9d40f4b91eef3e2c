namespace Vardel.Characters;

/// <summary>What a cell of a city is used for.</summary>
public enum CityCellType
{
    Road = 0,
    House = 1,
    Park = 2,

    /// <summary>The rim round the city, which nobody enters.</summary>
    CityWallPadding = 3,

    /// <summary>Reserved for what its marker name says.</summary>
    UserDefined = 4,
    Empty = 5,
}
