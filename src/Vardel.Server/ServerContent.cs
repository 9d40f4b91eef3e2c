using System.Text.Json;

namespace Vardel.Server;

/// <summary>The game's own data that the server needs, built into it so that the two cannot differ.</summary>
internal static class ServerContent
{
    /// <summary>The clubs' titles by team id.</summary>
    public static readonly IReadOnlyDictionary<int, string> Clubs =
        Read<ClubList>("clubs.json").Clubs.ToDictionary(club => club.ServerId, club => club.Title);

    public static readonly ArenaRules Arena = Read<ArenaRules>("arena-rules.json");

    public static Stream Open(string name) => typeof(ServerContent).Assembly.GetManifestResourceStream(name)
        ?? throw new InvalidOperationException($"The server was built without {name}.");

    private static T Read<T>(string name)
    {
        using var stream = Open(name);
        return JsonSerializer.Deserialize<T>(stream, JsonSerializerOptions.Web) ?? throw new JsonException($"{name} is empty.");
    }

    private sealed record ClubList(List<Club> Clubs);

    private sealed record Club(int ServerId, string Title);
}
