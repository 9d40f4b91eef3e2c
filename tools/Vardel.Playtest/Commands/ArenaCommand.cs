/*
 * Plays one arena match between several games and checks that they agree on its outcome. Create
 * starts the server and a lossy link before it, and Run starts a task for each fighter, all
 * sharing one SocketNetwork. Each task plays through to a View of what its game shows at the end,
 * or null if it failed. Run then compares the views and returns 0 only when there are no desyncs
 * and no errors.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vardel.Playtest;

/// <summary>
/// Has real games, each on a thread of its own and in real time, fight each other over UDP on a server process.
/// </summary>
internal static class ArenaCommand
{
    /// <summary>
    /// Positions must differ by less than this; a distance of exactly 0.1 already counts as a
    /// mismatch.
    /// </summary>
    private const float SamePlaceMetres = 0.1f;

    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Description = "Fighters a side.", DefaultValueFactory = _ => "1" }
            .AcceptOnlyFromAmong("1", "2", "3", "1x1", "2x2", "3x3");
        var delay = new Option<ushort>("--delay-ms") { Description = "Delay added in each direction." };
        var loss = new Option<byte>("--loss-percent") { Description = "Datagrams lost in each direction." };
        var command = new Command("arena", "Have real games fight each other over UDP.") { mode, delay, loss };
        command.SetAction(given =>
        {
            using var server = new ServerProcess(Server.ServerOptions.InMemory, "SparringFighters=false");
            using var link =
                new BadLink(server.Address.Port, TimeSpan.FromMilliseconds(given.GetValue(delay)), given.GetValue(loss));
            // The first character gives the side: "3" and "3x3" both yield 3, and so six games.
            // Only the port is replaced, which sends the games through the link.
            return Run(server, server.Address with { Port = link.Port }, sideSize: given.GetRequiredValue(mode)[0] - '0');
        });
        return command;
    }

    private static int Run(ServerProcess server, ServerAddress address, int sideSize)
    {
        using var network = new SocketNetwork();
        // ToList starts every game before the first Result is awaited. Without it the lazy query
        // would start them one by one, and the first would wait for opponents that don't exist
        // yet.
        var games = Enumerable.Range(0, 2 * sideSize)
            .Select(seat => Task.Factory.StartNew(
                () => TryPlay(network, address, seat, sideSize), TaskCreationOptions.LongRunning))
            .ToList();
        // Blocks until each game has ended; OfType drops the nulls of those that failed.
        var views = games.Select(game => game.Result).OfType<View>().ToList();

        // Adds up the desyncs each game noticed itself, the fighters that have no match in the
        // first view, and the views whose result contradicts their own side's health. If the first
        // game shows a fighter at 40 and the second shows him at 38, that adds one.
        var desyncs = views.Sum(view => view.Desyncs + view.Fighters.Count(fighter => !views[0].Fighters.Exists(fighter.Matches)))
            + views.Count(view => view.Won != view.Fighters.Exists(fighter => fighter.IsOwnSide && fighter.Health > 0));
        // With six games and five views, the missing one counts as one error, on top of the
        // server's own.
        var errors = games.Count - views.Count + server.ErrorCount;
        views.ForEach(view => Console.WriteLine($"{(view.Won ? "won " : "lost")}  {string.Join("  ", view.Fighters)}"));
        Console.WriteLine($"fighters={views.Count} desyncs={desyncs} errors={errors}");
        return desyncs == 0 && errors == 0 ? 0 : 1;
    }

    private static View? TryPlay(INetwork network, ServerAddress address, int seat, int sideSize)
    {
        try
        {
            using var game = new TestGame(new TestGameOptions
            {
                Seed = seat + 1,
                Adjust = setup => setup with { Services = setup.Services.With(network).With(address) },
            });
            // Must be set before Play, since it slows the game through a handler that runs after
            // each step.
            KeepToRealTime(game);
            return Play(game, seat, sideSize);
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return null;
        }
    }

    private static View Play(TestGame game, int seat, int sideSize)
    {
        var name = $"Боец{seat + 1}";
        game.WaitUntil(() => ServerManager.Required.IsOnline);
        ServerManager.Required.Registration(name);
        // The hero is saved only once registration has brought a status. Clubs alternate by seat:
        // 0, 2 and 4 take the first and 1, 3 and 5 the second, so both sides come out equal.
        game.WaitUntil(() => ServerManager.Required.AuthorizationStatus is not null)
            .SaveHero(name, ClubsConfig.Find().Clubs[seat % 2].Id);

        game.EnterArena().Queue(sideSize).WaitForBattle().FightInArena().Wait(1);
        var arena = game.Arena;
        return new View(
            game.Sees(TextLibrary.GetTerm("ArenaVictory")),
            game.Desyncs().Count(),
            [.. arena.Players.Select(fighter =>
                new Figure(
                    fighter.Nickname, fighter.Vitals.CurrentHealth, fighter.Transform.Position, fighter.Club == arena.Club))]);
    }

    private static void KeepToRealTime(TestGame game)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        game.Stepped.Add(() =>
        {
            // A late frame is not made up for, or the game would then run fast.
            due = new[] { due + TimeSpan.FromSeconds(TestGame.FrameSeconds), clock.Elapsed }.Max();
            // The time left may already have run out, hence the floor of zero. Casting drops the
            // fraction of a millisecond, but due keeps it, so the loss doesn't add up over frames.
            Thread.Sleep(Math.Max(0, (int)(due - clock.Elapsed).TotalMilliseconds));
        });
    }

    /// <summary>What one player sees at the end.</summary>
    private sealed record View(bool Won, int Desyncs, List<Figure> Fighters);

    private sealed record Figure(string Nickname, int Health, Vector3 Position, bool IsOwnSide)
    {
        public override string ToString() => $"{Nickname}={Health}";

        /// <summary>
        /// IsOwnSide is left out because it depends on the viewer: a fighter on one player's side
        /// is a rival in his opponent's view.
        /// </summary>
        public bool Matches(Figure other) =>
            (Nickname, Health) == (other.Nickname, other.Health) && Vector3.Distance(Position, other.Position) < SamePlaceMetres;
    }
}
