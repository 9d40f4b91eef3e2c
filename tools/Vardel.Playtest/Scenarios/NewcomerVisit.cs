namespace Vardel.Playtest;

/// <summary>How a visit to a district ended.</summary>
public enum VisitEnd
{
    /// <summary>He walked out by an exit.</summary>
    Left,
    KnockedOut,
    Arrested,

    /// <summary>He was still in the district when the time ran out.</summary>
    Lost,
}

/// <summary>One visit, as it went.</summary>
/// <param name="End">How it ended.</param>
/// <param name="HighestThreat">The police's highest threat rate of the hero, 1 when they were mobilized.</param>
/// <param name="HealthLeft">The hero's health rate at the end.</param>
public readonly record struct Visit(VisitEnd End, float HighestThreat, float HealthLeft);

/// <summary>
/// A newcomer who plays sensibly: he looks round a few yards, ever farther in, hits back at whoever goes for him while he is
/// fit, and makes for the nearest exit when he is hurt, when the police are after him or when he has seen enough.
/// </summary>
public static class NewcomerVisit
{
    private const float SelfDefenceMetres = 2.5f;
    private const float LookRoundSeconds = 75;
    private const float LongestVisitSeconds = 240;
    private const float HurtRate = 0.4f;
    private const int SpotsToSee = 3;
    private const float SpotReachedMetres = 2;

    extension(TestGame game)
    {
        /// <summary>Plays one visit of the district the game is in.</summary>
        public Visit VisitAsNewcomer()
        {
            var (police, start) = (game.InScene<DistrictPolice>(), game.Hero().Transform.Position);
            var posts = Scenes.FindAll<CitizenPost>().Select(post => post.Transform.Position)
                .OrderBy(spot => Ground.Distance(spot, start)).ToList();
            var spots = new Queue<Vector3>(Enumerable.Range(1, SpotsToSee).Select(n => posts[(posts.Count - 1) * n / SpotsToSee]));
            var exits = Scenes.FindAll<ExitPoint>().Select(exit => exit.Transform.Position).ToList();
            var highestThreat = 0f;
            for (var played = 0f; IsThere() && !game.Hero().IsDead && played < LongestVisitSeconds;)
            {
                // A message that comes up on the way, of a quest or a find, is read and closed.
                if (game.CloseMessages() is not null && Input.IsCapturedByUi)
                {
                    game.Step();
                    played += TestGame.FrameSeconds;
                    continue;
                }

                using var pilot = new HeroPilot(game);
                for (; pilot.CanPlay && played < LongestVisitSeconds; played += TestGame.FrameSeconds)
                {
                    highestThreat = MathF.Max(highestThreat, police.HeroThreatRate);
                    var (fit, pursued) = (HeroStats.Health.Rate >= HurtRate, police.Mobilization);
                    if (fit && pilot.Attacker(SelfDefenceMetres) is { } attacker)
                    {
                        pilot.Attack(attacker, withCraft: true);
                    }
                    else if (!fit || pursued || played > LookRoundSeconds || spots.Count == 0)
                    {
                        pilot.SteerTo(exits.MinBy(exit => Ground.Distance(exit, pilot.Position)));
                    }
                    else if (Ground.Distance(pilot.Position, spots.Peek()) < SpotReachedMetres)
                    {
                        spots.Dequeue();
                    }
                    else
                    {
                        pilot.SteerTo(spots.Peek());
                    }

                    pilot.Step();
                }
            }

            game.TryWaitUntil(() => !IsThere() || game.IsVisible("Continue"), 10);
            var end = !IsThere() ? VisitEnd.Left
                : game.IsVisible(nameof(ArrestedScreen)) ? VisitEnd.Arrested
                : game.Hero().IsDead ? VisitEnd.KnockedOut
                : VisitEnd.Lost;
            return new Visit(end, highestThreat, HeroStats.Health.Rate);

            static bool IsThere() => ProjectConstants.ActiveScene is ScenesEnum.Main or ScenesEnum.Slums;
        }
    }
}
