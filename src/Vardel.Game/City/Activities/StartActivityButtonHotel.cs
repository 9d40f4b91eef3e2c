namespace Vardel;

/// <summary>Offers a night at the hotel, at the price of the city in which the match is played.</summary>
public sealed class StartActivityButtonHotel() : StartActivityButton(Activities.Hero_sleep)
{
    protected override int ActivityMoneyPrice =>
        MapSettings.Find().GetCityById(GameManager_Master.Required.ActiveCoreLoopSettings.GameCityId)?.HotelPrice
            ?? Activity.Unchanged;
}
