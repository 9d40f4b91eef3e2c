namespace Vardel.Playtest;

/// <summary>
/// Walking and fighting, by keys only. Each step also ends, without failing, when the hero falls, his scene is left or a window
/// opens: the caller looks which it was.
/// </summary>
public static class FightSteps
{
    private const float PatienceSeconds = 180;
    private const float SelfDefenceMetres = 2.5f;
    private const float HuntMetres = 150;

    public static Hero Hero(this TestGame game) => game.InScene<Hero>();

    /// <summary>Runs to a point, beating off whoever catches up on the way unless told to flee.</summary>
    public static TestGame WalkTo(this TestGame game, Vector3 point, float within = 0.5f, bool fightsBack = true) =>
        game.WalkTo(() => point, within, fightsBack);

    /// <summary>Runs after something that may move.</summary>
    public static TestGame WalkTo(this TestGame game, Func<Vector3> point, float within = 0.5f, bool fightsBack = true) =>
        game.Play($"get to {point()}", PatienceSeconds, pilot => Ground.Distance(pilot.Position, point()) <= within, pilot =>
        {
            if (fightsBack && pilot.Attacker(SelfDefenceMetres) is { } attacker)
            {
                pilot.Attack(attacker, withCraft: true);
            }
            else
            {
                pilot.SteerTo(point());
            }
        });

    /// <summary>Goes after one fighter until he is down, or until something else has come about.</summary>
    public static TestGame Beat(this TestGame game, Character foe, Func<bool>? until = null) => game.Play(
        $"beat {foe.GameObject.Name}",
        PatienceSeconds,
        _ => foe.IsDead || until?.Invoke() == true,
        pilot => pilot.Attack(pilot.Attacker(SelfDefenceMetres) ?? foe, withCraft: true));

    /// <summary>
    /// Fights the nearest foe, and the next, until something has come about or, without that, until none is left.
    /// </summary>
    /// <param name="withCraft">Off, the player only holds the attack key: no block and no skills.</param>
    public static TestGame Fight(
        this TestGame game, Func<bool>? until = null, bool withCraft = true, float seconds = PatienceSeconds) =>
        game.Play("end the fight", seconds, pilot => until?.Invoke() ?? !pilot.Foes(HuntMetres).Any(), pilot =>
        {
            if ((pilot.Foes(SelfDefenceMetres).FirstOrDefault() ?? pilot.Foes(HuntMetres).FirstOrDefault()) is { } foe)
            {
                pilot.Attack(foe, withCraft);
            }
        });

    private static TestGame Play(this TestGame game, string aim, float seconds, Func<HeroPilot, bool> done, Action<HeroPilot> act)
    {
        using (var pilot = new HeroPilot(game))
        {
            for (var played = 0f; pilot.CanPlay && !done(pilot); played += TestGame.FrameSeconds)
            {
                if (played > seconds)
                {
                    throw game.Failure($"The hero, at {pilot.Position}, could not {aim} in {seconds} s");
                }

                act(pilot);
                pilot.Step();
            }
        }

        return game.Step();
    }
}
