namespace Vardel;

/// <summary>The places of a city. Their names are stored in preferences and name the trips.</summary>
[SaveType("location")]
public enum Locations
{
    None,
    Home,
    Cafe,
    Gym,
    Pub,
    Shop,
    Stadium,
    Station,

    /// <summary>The police station.</summary>
    Policy,
    Hospital,
    Hotel,

    /// <summary>The way into the main district.</summary>
    City,

    /// <summary>The way into the slums.</summary>
    Slums,
}
