namespace Vardel;

/// <summary>The colours that a club's people wear.</summary>
public interface IClubColors
{
    Color PrimaryColor { get; }

    Color SecondaryColor { get; }

    Color ScarfColor { get; }
}
