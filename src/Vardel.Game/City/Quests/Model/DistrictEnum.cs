namespace Vardel;

/// <summary>The two parts of a city that the hero walks in.</summary>
public enum DistrictEnum
{
    None,
    Main,
    Slums,
}
