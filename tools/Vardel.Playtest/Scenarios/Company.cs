namespace Vardel.Playtest;

/// <summary>Other players on a game's server, each in a game of his own on the map.</summary>
public sealed class Company(TestGame host) : IDisposable
{
    private readonly List<TestGame> guests = [];

    /// <param name="fonts">The fonts of the guest's computer; the host's when none are given.</param>
    public TestGame Join(string name, string club = HeroSteps.DefaultClub, ISystemFonts? fonts = null)
    {
        fonts ??= host.Engine.Setup.Fonts;
        var guest = new TestGame(
            new TestGameOptions { Network = host.Network, Seed = guests.Count + 2, Adjust = setup => setup with { Fonts = fonts } });
        guests.Add(guest);
        return guest.OnMap(name, club);
    }

    public void Dispose() => guests.ForEach(guest => guest.Dispose());
}
