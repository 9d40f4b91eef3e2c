/*
 * Stages a football match that follows the score but never affects it. StartMatch runs an endless
 * chain of passes; PlayGoal breaks it off for a shot, a celebration and a new kick-off; EndMatch
 * stops it for good. The routines move the ball and set receiver, ballTarget and isInPlay, and
 * OnUpdate reads these each frame to steer the players.
 */
using QuennelGames;
using static Vardel.StadiumLayout;

namespace Vardel;

/// <summary>The football itself, which is only a show: passes from kick-off to the whistle, and a shot for each goal.</summary>
public sealed class StadiumFieldView(ClubConfig ally, ClubConfig rival) : Component
{
    private const float PlayerScale = 1.2f;
    private const float RunSpeed = 4.6f;
    private const float BallRadius = 0.24f;
    private const float PassSpeed = 11;
    private const float ShotSeconds = 0.8f;
    private const float CelebrationSeconds = 3;

    // For the side that attacks +Z, in shares of half the pitch; the keeper comes first.
    private static readonly Vector2[] Formation =
        [new(0, -0.95f), new(-0.5f, -0.55f), new(0.5f, -0.55f), new(-0.6f, -0.15f), new(0.6f, -0.15f), new(0, -0.06f)];

    private readonly List<Footballer> players = [];
    private readonly Transform ball = new GameObject("Ball").At(PitchCenter + new Vector3(0, BallRadius, 0))
        .With(new MeshRenderer(new MeshBuilder().Sphere(Color.White, default, BallRadius).Build())).Transform;

    /// <summary>
    /// The fixed seed makes each new view draw from the same sequence.
    /// </summary>
    private Scatter dice = new(7);
    private Footballer? receiver;
    private Vector3 ballTarget = PitchCenter;
    private bool isInPlay;

    public void StartMatch()
    {
        SoundManager.Play(Sounds.Whistle);
        StartRoutine(Play());
    }

    public void PlayGoal(bool isOurs)
    {
        // A pass may still be in the air, and its Fly would go on writing the ball's position
        // against that of the shot.
        StopRoutines();
        StartRoutine(Score(isOurs));
    }

    public void EndMatch(int lead)
    {
        SoundManager.Play(Sounds.WhistleFinal);
        StopRoutines();
        React(lead);
    }

    protected override void OnCreated()
    {
        foreach (var attack in (ReadOnlySpan<int>)[1, -1])
        {
            foreach (var spot in Formation)
            {
                var model = CharacterModel.Create(FigureTemplate.Get("footballer"), GameObject);
                // Multiplying by attack mirrors the formation through the centre: the keeper's
                // -0.95 puts ours near the -Z end and the rival's near +Z.
                var post = PitchCenter + (new Vector3(spot.X, 0, spot.Y) * PitchHalf * attack);
                var player = new Footballer(model, attack, post, spot == Formation[0]);
                model.SetupClubColors(attack > 0 ? ally : rival);
                model.GameObject.At(player.Post, attack > 0 ? 0 : 180).Transform.LocalScale = new Vector3(PlayerScale);
                players.Add(player);
            }
        }
    }

    protected override void OnUpdate()
    {
        foreach (var player in players)
        {
            var body = player.Model.Transform;
            // Players shift with the spot the ball is heading for, so they set off at the kick. A
            // target 10 units up the pitch draws a field player 4.5 units that way, while a keeper
            // moves only sideways.
            var drift = (ballTarget - PitchCenter) * (player.IsKeeper ? new Vector3(0.15f, 0, 0) : new Vector3(0.3f, 0, 0.45f));
            // Out of play each player's goal is his own position, so he stands still and merely
            // turns towards the ball.
            var goal = !isInPlay ? body.Position : player == receiver ? ballTarget : player.Post + drift;
            // The 0.4 margin keeps players from jittering around a spot they have practically
            // reached.
            var isRunning = Vector3.Distance(goal, body.Position) > 0.4f;
            var heading = Angles.YawOf((isRunning ? goal : ball.Position) - body.Position);
            body.Yaw = Angles.MoveTowards(body.Yaw, heading, 540 * Time.Delta);
            body.Position = Maths.MoveTowards(body.Position, goal, isRunning ? RunSpeed * Time.Delta : 0);
            player.Model.AnimControl.LocalVelocity = new Vector3(0, 0, isRunning ? RunSpeed : 0);
        }
    }

    private IEnumerable<Wait> Play()
    {
        isInPlay = true;
        players.ForEach(player => player.Model.AnimControl.Stance = Stance.Idle);
        while (true)
        {
            // The pool holds both teams, so passes also go to opponents; leaving out the current
            // receiver makes the ball change feet each time.
            var next = dice.Pick(players.FindAll(player => player != receiver && !player.IsKeeper));
            var aim = next.Model.Transform.Position + (dice.InCube().Flat() * 3);
            var target = Vector3.Clamp(aim, PitchCenter - PitchHalf, PitchCenter + PitchHalf);
            // A pass of 22 units takes 2 seconds, and one shorter than 7.7 is held to 0.7 seconds.
            var seconds = Math.Max(0.7f, Vector3.Distance(ball.Position, target) / PassSpeed);
            // The kick comes before receiver changes, as it is the previous one who swings.
            yield return Wait.Seconds(Kick());
            receiver = next;
            StartRoutine(Fly(target, seconds, dice.Range(0, 3)));
            // The extra 0.2 seconds lets the flight end before the next pass begins.
            yield return Wait.Seconds(seconds + 0.2f);
        }
    }

    private IEnumerable<Wait> Score(bool isOurs)
    {
        var attack = isOurs ? 1 : -1;
        yield return Wait.Seconds(Kick());
        // With no receiver nobody chases the ball into the net.
        receiver = null;
        // The shot ends 0.9 beyond the goal line, up to 2.4 to either side of the middle.
        var net = PitchCenter + new Vector3(dice.Range(-2.4f, 2.4f), 0, (PitchHalf.Z + 0.9f) * attack);
        yield return Wait.For(StartRoutine(Fly(net, ShotSeconds, 2)));
        React(attack);
        yield return Wait.Seconds(CelebrationSeconds);
        // Resetting ballTarget along with the ball draws the players back to their posts at the
        // new kick-off.
        ball.Position = (ballTarget = PitchCenter) + new Vector3(0, BallRadius, 0);
        StartMatch();
    }

    /// <summary>Whoever has the ball swings at it; the result is how long until the boot arrives.</summary>
    private float Kick()
    {
        const float Seconds = 0.5f;
        receiver?.Model.AnimControl.Play(Gesture.Kick, Seconds);
        // The wait is the same when there is no receiver to swing, as at the first kick-off.
        return Seconds * CharacterAnimator.ImpactShare;
    }

    /// <summary>
    /// Moves the ball along a straight line with a sine arc on top, which is zero at both ends and
    /// reaches height halfway.
    /// </summary>
    private IEnumerable<Wait> Fly(Vector3 target, float seconds, float height)
    {
        var from = ball.Position.Flat();
        ballTarget = target;
        for (var t = 0f; t < 1; t += Time.Delta / seconds)
        {
            ball.Position = Vector3.Lerp(from, target, t) + new Vector3(0, BallRadius + (height * float.SinPi(t)), 0);
            yield return Wait.NextFrame;
        }

        // The loop stops before drawing t = 1, so the landing is set here exactly.
        ball.Position = target + new Vector3(0, BallRadius, 0);
    }

    /// <summary>
    /// Only the sign of lead matters: -1 times the rival's Attack of -1 is positive, so the rival
    /// celebrates and ours despair, while 0 has both sides clap.
    /// </summary>
    private void React(int lead)
    {
        isInPlay = false;
        foreach (var player in players)
        {
            player.Model.AnimControl.Stance =
                (lead * player.Attack) switch { > 0 => Stance.Celebrate, < 0 => Stance.Despair, _ => Stance.Clap };
        }
    }

    /// <summary>A player on the pitch and the place he holds.</summary>
    /// <param name="Attack">1 for the hero's club, which attacks the far goal; -1 for the rival.</param>
    private sealed record Footballer(CharacterModel Model, int Attack, Vector3 Post, bool IsKeeper);
}
