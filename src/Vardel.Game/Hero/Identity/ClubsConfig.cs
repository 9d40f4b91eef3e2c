namespace Vardel;

/// <summary>The league: its cities and its clubs. A lookup that finds no club gives the first.</summary>
public sealed record ClubsConfig(ClubsConfig.City[] Cities, ClubConfig[] Clubs) : ICheckedContent
{
    private static readonly Asset<ClubsConfig> Asset = new("data/clubs.json");

    public static ClubsConfig Find() => Asset.Value;

    public ClubConfig GetClub(string id) => Array.Find(Clubs, club => club.Id == id) ?? Clubs[0];

    /// <summary>The club of a server number, which is its team id less one.</summary>
    public ClubConfig GetClub(int serverNumber) => Array.Find(Clubs, club => club.ServerId == serverNumber + 1) ?? Clubs[0];

    /// <summary>Logs the server's team ids with their titles.</summary>
    public void Print() =>
        Log.Info($"{{[{string.Concat(Clubs.Select(club => $"{{\"id\":{club.ServerId},\"name\":\"{club.Title}\"}},"))}]}}");

    public void Check(ContentCheck check)
    {
        check.That(Clubs.Length > 0, "clubs", "It needs a club.");
        check.Unique(Clubs.Select(club => club.Id), "clubs.id");
        check.Unique(Clubs.Select(club => club.ServerId), "clubs.serverId");
        foreach (var club in Clubs)
        {
            check.That(Cities.Any(city => city.Id == club.CityId), $"{club.Id}.cityId", "There is no such city.");
            check.That(
                club.ExceptionClubs.All(id => GetClub(id).Id == id), $"{club.Id}.exceptionClubs", "There is no such club.");
        }
    }

    /// <summary>A city that has clubs.</summary>
    public sealed record City(string Id, string Title);
}
