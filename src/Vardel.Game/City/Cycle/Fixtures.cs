namespace Vardel;

/// <summary>Draws the rival and the city of the next match.</summary>
public static class Fixtures
{
    private const int RollSides = 101;
    private const int RandomCityBelow = 70;

    /// <summary>Whether a club may be the rival of the hero's: it is neither his own nor one of its friends.</summary>
    public static bool CanMeet(ClubConfig heroClub, ClubConfig club) =>
        club.Id != heroClub.Id && !heroClub.ExceptionClubs.Contains(club.Id);

    /// <summary>A club not met before while there is one, and never the hero's own or one of its friends.</summary>
    public static ClubConfig GetNextClub(ClubConfig heroClub, IReadOnlyList<CycleHistory> history)
    {
        var rivals = Array.FindAll(ClubsConfig.Find().Clubs, club => CanMeet(heroClub, club));
        var unmet = Array.FindAll(rivals, club => history.All(cycle => cycle.ClubId != club.Id));
        return Rng.Pick(unmet.Length > 0 ? unmet : rivals);
    }

    /// <summary>The first match is always played at home.</summary>
    public static string GetGameCity(string homeCityId, IReadOnlyList<CycleHistory> history)
    {
        if (history.Count == 0)
        {
            return homeCityId;
        }

        var roll = Rng.Range(0, RollSides);
        var cityId = roll < RandomCityBelow ? MapSettings.Find().GetRandomCity() : homeCityId;
        Log.Info($"GetGameCity: roll = {roll} gameCityId = {cityId}");
        return cityId;
    }
}
