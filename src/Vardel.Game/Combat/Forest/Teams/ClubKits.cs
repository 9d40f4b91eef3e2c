namespace Vardel;

/// <summary>Keeps two clubs apart in a melee.</summary>
public static class ClubKits
{
    /// <summary>The distance in the colour cube under which two shirts look alike.</summary>
    private const float LeastContrast = 0.45f;

    /// <summary>The club as it dresses against another: its two colours swapped, if that mends a clash of shirts.</summary>
    public static ClubConfig KitAgainst(this ClubConfig club, IClubColors other)
    {
        var usual = Contrast(club.PrimaryColor, other.PrimaryColor);
        return usual < LeastContrast && Contrast(club.SecondaryColor, other.PrimaryColor) > usual
            ? club with { PrimaryColor = club.SecondaryColor, SecondaryColor = club.PrimaryColor }
            : club;
    }

    private static float Contrast(Color one, Color other) => Vector4.Distance(one.ToVector(), other.ToVector());
}
