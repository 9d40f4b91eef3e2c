/*
 * Random play over a series of games, used to find states a player cannot get out of. Run draws
 * bout after bout from one Random: a bout opens a new game, moves it to one of the Starts, lets
 * the monkey take its steps and hands the same game to a Supporter. A PlaytestException from
 * either goes into DeadEnds, and the errors the game logged go into Errors, both labelled with
 * seed and bout. As the dice are shared by all bouts, one draw more or less changes everything
 * that follows for that seed.
 */
namespace Vardel.Playtest;

/// <summary>A player who presses anything. After each bout a sensible one takes over and must be able to play on.</summary>
public sealed class Monkey(TestGame game, Random dice)
{
    private const int BoutSteps = 2500;
    private const int RichMoney = 20_000;
    private const double QuitsPerStep = 0.002;

    private static readonly string[] Words = ["Привет", "Серёга", "<b>{0}</b><sprite=9>", "ab", new('я', 400), " ", "x_1"];
    private static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.J, Key.K];

    private static readonly Key[] Taps =
    [
        Key.Enter, Key.Escape, Key.Tab, Key.I, Key.E, Key.J, Key.K, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace,
    ];

    /// <summary>
    /// Picked by seed plus bout, so adding or moving an entry changes which start an old seed gets.
    /// </summary>
    private static readonly Func<TestGame, TestGame>[] Starts =
    [
        game => game,
        game => game.InPhase(CoreLoopPhaseEnum.None),
        game => game.InPhase(CoreLoopPhaseEnum.UsualLife, money: RichMoney),
        game => game.InPhase(CoreLoopPhaseEnum.UsualLife, away: true, money: 0),
        game => game.InPhase(CoreLoopPhaseEnum.UsualLife, money: RichMoney).BeginPrepare(),
        game => game.InPhase(CoreLoopPhaseEnum.UsualLife, away: true).BeginPrepare().Enter(Locations.Slums),
        game => game.InPhase(CoreLoopPhaseEnum.UsualLife).Enter(Locations.City),
        game => game.InPhase(CoreLoopPhaseEnum.Prepare, at: Locations.Stadium, prepared: true),
        game => game.InPhase(CoreLoopPhaseEnum.Match),
        game => game.InPhase(CoreLoopPhaseEnum.Fight, away: true),
        game => game.InPhase(CoreLoopPhaseEnum.LastPhase, away: true),
    ];

    /// <summary>
    /// Drawn anew at every read, so the two reads in the drag below differ and their difference is
    /// a random offset.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    public static Report Run(int seed, int steps)
    {
        var (dice, report) = (new Random(seed), new Report());
        for (var bout = 0; report.Steps < steps; bout++)
        {
            using var game = new TestGame(new TestGameOptions { Seed = dice.Next() }) { FailsOnError = false };
            var where = $"seed {seed}, bout {bout}";
            var boutSteps = Math.Min(BoutSteps, steps - report.Steps);
            // Counted before the bout is played, so a bout that breaks off early still uses up its
            // share and the loop ends. For 6000 steps the bouts get 2500, 2500 and 1000.
            report.Steps += boutSteps;
            try
            {
                // With eleven starts, seed 7 and bout 5 give 12 % 11, the start at index 1. The
                // cast to uint keeps the index from being negative when the seed is.
                var monkey = new Monkey(Starts[(int)((uint)(seed + bout) % Starts.Length)](game), dice);
                for (var step = 0; step < boutSteps; step++)
                {
                    monkey.Step();
                }

                new Supporter(game).PlayOneCycle();
            }
            catch (PlaytestException deadEnd)
            {
                report.DeadEnds.Add($"{where}: {deadEnd.Message}");
            }

            // Taken after the catch, so a bout that met a dead end reports its errors too; a
            // repeated error is listed once per bout.
            report.Errors.AddRange(game.Log.TakeErrors().Distinct().Select(error => $"{where}: {error}"));
        }

        return report;
    }

    private void Step()
    {
        if (game.Engine.QuitRequested || dice.NextDouble() < QuitsPerStep)
        {
            // A quit the game asked for leads to Restart; one made up here, about five in 2500
            // steps, is a Restart or a Kill with even odds.
            _ = game.Engine.QuitRequested || dice.Next(2) == 0 ? game.Restart() : game.Kill();
        }

        // The bounds are cumulative: a roll of 70 fails < 52 and < 66 and holds two keys, which
        // has a 14 percent share.
        _ = dice.Next(100) switch
        {
            < 52 => ClickAControl(),
            < 66 => game.Key(Any(Taps)),
            < 80 => game.Hold(dice.NextSingle(), Any(Steering), Any(Steering)),
            < 86 => game.Click(AnyPoint, dice.Next(4) == 0 ? PointerButton.Right : PointerButton.Left),
            < 90 => game.Drag(AnyPoint, (AnyPoint - AnyPoint) / 2),
            < 92 => game.PointAt(AnyPoint).Wheel(dice.Next(-5, 6)),
            < 96 => game.Type(Any(Words)),
            _ => game.Wait(dice.NextSingle() * 2),
        };
        if (TextLibrary.MissedTerms.FirstOrDefault() is { } term)
        {
            throw game.Failure($"The term \"{term}\" is missing");
        }
    }

    // Sometimes twice at once: a second press during a closing animation is the classic way to be paid twice.
    private TestGame ClickAControl()
    {
        // With nothing reachable in sight the click falls on a random point, which also keeps Any
        // from an empty list, where it would throw.
        var controls = game.InSight<Widget>().Where(widget => widget.HandlesPointer && game.IsReachable(widget)).ToList();
        var point = controls.Count > 0 ? Any(controls).Bounds.Center : AnyPoint;
        return (dice.Next(8) == 0 ? game.Click(point) : game).Click(point).Step(dice.Next(12));
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>What a run met with.</summary>
    public sealed class Report
    {
        public int Steps { get; set; }

        public List<string> Errors { get; } = [];

        public List<string> DeadEnds { get; } = [];
    }
}
