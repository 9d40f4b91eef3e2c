namespace Vardel;

/// <summary>A football club.</summary>
/// <param name="Id">The key in saves.</param>
/// <param name="ServerId">The server's team id, counted from 1.</param>
/// <param name="Title">The display name.</param>
/// <param name="CityId">Its city.</param>
/// <param name="Icon">Its badge.</param>
/// <param name="PrimaryColor">The colour of its shirts.</param>
/// <param name="SecondaryColor">The colour of its trousers and stripes.</param>
/// <param name="ScarfColor">The main colour of its scarf.</param>
/// <param name="ExceptionClubs">The ids of the clubs that are never drawn as its rival.</param>
public sealed record ClubConfig(
    string Id,
    int ServerId,
    string Title,
    string CityId,
    Sprite Icon,
    Color PrimaryColor,
    Color SecondaryColor,
    Color ScarfColor,
    string[] ExceptionClubs) : IClubColors
{
    /// <summary>The scarf's two colours, which always differ.</summary>
    public (Color Main, Color Stripe) ScarfStripes => (ScarfColor, ScarfColor == SecondaryColor ? PrimaryColor : SecondaryColor);

    public string CityTitle => ClubsConfig.Find().Cities.First(city => city.Id == CityId).Title;
}
