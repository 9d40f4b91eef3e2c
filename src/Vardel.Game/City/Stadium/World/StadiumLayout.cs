namespace Vardel;

/// <summary>Where things are in the ground, in metres. The hero's sector is at the near left corner of the pitch.</summary>
public static class StadiumLayout
{
    public const float RowDepth = 0.95f;
    public const float RowRise = 0.5f;
    public const float FrontRowHeight = 1.6f;
    public const int Rows = 11;

    /// <summary>How far along the home stand the people are whole figures, and not part of the backdrop.</summary>
    public const float SectorLength = 9.6f;

    public const int SectorRows = 5;

    public static Vector3 PitchCenter => new(18, 0, 35);

    /// <summary>Half the pitch's width in X and half its length in Z.</summary>
    public static Vector3 PitchHalf => new(13, 0, 21);

    /// <summary>Along the left touchline: the hero's club.</summary>
    public static Stand Home => new(new Vector3(0, 0, -1), 0, 63);

    /// <summary>Behind the far goal: the rival's ultras.</summary>
    public static Stand Far => new(new Vector3(0, 0, 62), 90, 36);

    /// <summary>Along the right touchline: the rest of the rival's support.</summary>
    public static Stand Opposite => new(new Vector3(36, 0, 62), 180, 50);

    /// <summary>The floor of the chant leader's platform, in front of the sector, where the hero stands.</summary>
    public static Vector3 Podium => new(1.15f, 2.1f, 2.3f);

    public static Vector3 CameraPosition => new(3.4f, 5.2f, -5.2f);

    public static Vector3 CameraTarget => new(7.6f, 1.2f, 30);

    /// <summary>The middle of the hero's sector, at the height of raised hands.</summary>
    public static Vector3 Sector => Home.Seat(2, 5) + new Vector3(0, 2, 0);

    /// <summary>A terrace whose front runs from an origin along a heading, and whose rows rise to the left of it.</summary>
    public readonly record struct Stand(Vector3 Origin, float Yaw, float Length)
    {
        public Vector3 Seat(float row, float along) => Origin + Vector3.Transform(
            new Vector3(-(row + 0.6f) * RowDepth, FrontRowHeight + (row * RowRise), along), Angles.FromYaw(Yaw));
    }
}
