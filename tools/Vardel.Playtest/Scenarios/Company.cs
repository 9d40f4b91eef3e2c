namespace Vardel.Playtest;

/// <summary>Other players on a game's server, each in a game of his own on the map.</summary>
public sealed class Company(TestGame host) : IDisposable
{
    private readonly List<TestGame> guests = [];

    public TestGame Join(string name, string club = HeroSteps.DefaultClub)
    {
        // On the host's computer, so with its fonts.
        var fonts = host.Engine.Setup.Fonts;
        var guest = new TestGame(
            new TestGameOptions { Network = host.Network, Seed = guests.Count + 2, Adjust = setup => setup with { Fonts = fonts } });
        guests.Add(guest);
        return guest.OnMap(name, club);
    }

    public void Dispose() => guests.ForEach(guest => guest.Dispose());
}
