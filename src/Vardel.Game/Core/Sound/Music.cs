namespace Vardel;

/// <summary>The names of the pieces in content/music.</summary>
public static class Music
{
    /// <summary>An accordion stroll, for the map.</summary>
    public const string City = "city";

    /// <summary>A courtyard waltz, for the first screens and the map.</summary>
    public const string Yard = "yard";

    /// <summary>Cold guitars among the panel blocks, for the districts.</summary>
    public const string Street = "street";

    /// <summary>A brass march with the terrace singing.</summary>
    public const string Stadium = "stadium";

    /// <summary>Fast and loud, for the forest, the arena and the first fight.</summary>
    public const string Fight = "fight";
}
