using System.Globalization;
using System.Text.RegularExpressions;

namespace Vardel.Playtest;

/// <summary>Getting into the arena and fighting there, by pointer and keys.</summary>
public static partial class ArenaSteps
{
    private const float StrikeWithinMetres = 1.5f;
    private const float RunBeyondMetres = 3;
    private const float KeyLean = 0.38f;
    private const int FramesBetweenTaps = 6;

    private static readonly Key[] Specials = [Key.Digit1, Key.Digit2, Key.Digit3, Key.K, Key.Space];

    [GeneratedRegex(@"\| Victim: (.+) \| Health: (\d+) ")]
    private static partial Regex DamageLine { get; }

    extension(TestGame game)
    {
        public PVPClient Arena
        {
            get
            {
                game.Engine.MakeCurrent();
                return Scenes.Find<PVPClient>() ?? throw game.Failure("This is not the arena");
            }
        }

        /// <summary>Goes from the map to the arena's choice of modes; a game without a hero is given one first.</summary>
        public TestGame EnterArena()
        {
            game.Engine.MakeCurrent();
            if (ProjectConstants.ActiveScene != ScenesEnum.Map)
            {
                game.InPhase(CoreLoopPhaseEnum.UsualLife);
            }

            return game.Press("Arena").WaitForScene(ScenesEnum.Arena).WaitUntil(() => game.IsVisible("To map"), seconds: 30);
        }

        public TestGame Queue(int sideSize) => game.Press($"Mode {sideSize}x{sideSize}");

        public TestGame WaitForBattle() => game.WaitUntil(() => game.Arena.Battle, seconds: 60);

        /// <summary>
        /// Brings a player of another club into one room with this one, whose frames then step both games. The caller
        /// disposes of the rival.
        /// </summary>
        public TestGame MeetInArena(int sideSize)
        {
            game.EnterArena();
            var rival = new TestGame(new TestGameOptions { Network = game.Network });
            rival.SaveHero("Борис", ClubsConfig.Find().Clubs.First(club => club.Id != HeroSteps.DefaultClub).Id).EnterArena()
                .Queue(sideSize);
            game.Stepped.Add(() => rival.Step());
            game.Queue(sideSize).WaitForBattle();
            return rival;
        }

        /// <summary>
        /// Chases the nearest rival and hits him with all there is, until the result or until something else comes about.
        /// </summary>
        public TestGame FightInArena(Func<bool>? until = null)
        {
            var arena = game.Arena;
            var frame = 0;
            game.WaitUntil(
                () =>
                {
                    var over = !arena.Battle || until?.Invoke() == true;
                    game.SteerInArena(over ? null : arena, frame++);
                    return over;
                },
                ArenaConfig.Rules.TimeLimitSeconds + 10,
                "the end of the fight");
            return game.Step();
        }

        /// <summary>The fighters of the first fight whose health on the screen is not what the server last reported.</summary>
        public IEnumerable<string> Desyncs()
        {
            var reports = game.Log.Lines.Select(line => DamageLine.Match(line)).Where(match => match.Success).ToLookup(
                match => match.Groups[1].Value, match => int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
            return game.Arena.Players
                .Where(fighter => !fighter.HasLeft)
                .Where(fighter =>
                    fighter.Vitals.CurrentHealth != reports[fighter.Nickname].LastOrDefault(ArenaConfig.Rules.MaxHealth))
                .Select(fighter => fighter.Nickname);
        }

        /// <summary>Sets the keys for one frame; without an arena it lets them all go.</summary>
        public void SteerInArena(PVPClient? arena, int frame)
        {
            var offset = arena?.Hero is { } hero
                ? arena.Players.Where(other => other.Club != hero.Club && !other.IsDead)
                    .Select(other => other.Transform.Position - hero.Transform.Position).OrderBy(gap => gap.Length())
                    .FirstOrDefault()
                : default;
            var inReach = offset != default && offset.Length() <= StrikeWithinMetres;
            var way = inReach ? default : offset.Normalized();
            game.SetKey(Key.D, way.X > KeyLean).SetKey(Key.A, way.X < -KeyLean).SetKey(Key.W, way.Z > KeyLean)
                .SetKey(Key.S, way.Z < -KeyLean)
                .SetKey(Key.Shift, offset.Length() > RunBeyondMetres)
                .SetKey(Key.J, inReach && frame % FramesBetweenTaps == 0);
            foreach (var (index, key) in Specials.Index())
            {
                // Each of the other keys has its turn, one every half second.
                game.SetKey(key, inReach && frame / 30 % Specials.Length == index && frame % 30 < FramesBetweenTaps);
            }
        }
    }
}
