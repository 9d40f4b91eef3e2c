/*
 * Seats the peers and sparring fighters of both sides, then turns elapsed clock time into ticks of
 * its Fight. Handle translates a peer's requests into orders on his Fighter or on the Fight, and
 * the brains give theirs just before each tick. Events that the Fight reports return through
 * Broadcast to the peers still in players. Matchmaker calls Update regularly and discards the room
 * once that dictionary is empty, whether the fight ended or the last peer left.
 */
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Common.Enums.ParameterCode.Response;

namespace Vardel.Server;

/// <summary>Joins one fight to its peers and its sparring fighters, and ticks it by the clock.</summary>
internal sealed class Room
{
    // After a longer stall the fight resumes where it stood, rather than playing out unseen.
    private const int MaxTicksAtOnce = 5;

    private readonly Dictionary<Session, Fighter> players = [];
    private readonly List<SparringBrain> brains = [];
    private readonly Fight fight;
    private readonly TimeProvider clock;
    /// <summary>
    /// In the clock's timestamp units: a frequency of 10,000,000 at 20 ticks a second gives
    /// 500,000.
    /// </summary>
    private readonly long tickLength;
    private long nextTickAt;

    public Room(List<Seat> left, List<Seat> right, ArenaRules rules, Random random, TimeProvider clock)
    {
        this.clock = clock;
        tickLength = clock.TimestampFrequency / rules.TicksPerSecond;
        nextTickAt = clock.GetTimestamp() + tickLength;
        fight = new Fight(rules, Broadcast);

        var information = RoomEvents.Information(Guid.NewGuid(), left.Count);
        foreach (var (side, direction) in new[] { (left, 1), (right, -1) })
        {
            foreach (var (index, seat) in side.Index())
            {
                // Centres the side on zero: with a spacing of 2, three seats stand at -2, 0 and 2,
                // and two at -1 and 1.
                var across = (index - ((side.Count - 1) / 2f)) * rules.SpawnSpacing;
                var position = new Vector2(-direction * rules.SpawnDistance, across);
                var fighter = new Fighter(seat.Nickname, seat.TeamId, rules) { Position = position, Facing = new(direction, 0) };
                if (seat.Session is { } session)
                {
                    session.Room = this;
                    // Registered before Enter, so that the broadcast of his own entry reaches him
                    // too. The list below holds those who came earlier, and later ones arrive by
                    // event, so he learns of each fighter once.
                    players[session] = fighter;
                    session.Send(information);
                    session.Send(RoomEvents.List(fight.Fighters, rules));
                }
                else
                {
                    brains.Add(new SparringBrain(fighter, fight, rules, random));
                }

                fight.Enter(fighter);
            }
        }
    }

    public bool IsClosed => players.Count == 0;

    public void Handle(Session session, OperationRequest request)
    {
        // The session must be seated here, since the lookup throws for one that is not.
        var fighter = players[session];
        var code = request.OperationCode;
        switch (code)
        {
            case EOperationCode.RoomPlayerDirection:
                fighter.Turn(new Vector2(
                    request.Parameters.Get<float>(EOperationRequestRoomPlayerDirection.X),
                    request.Parameters.Get<float>(EOperationRequestRoomPlayerDirection.Y)));
                break;
            case EOperationCode.RoomPlayerMoveForward: fighter.Walk(Vector2.UnitY); break;
            case EOperationCode.RoomPlayerMoveBackward: fighter.Walk(-Vector2.UnitY); break;
            case EOperationCode.RoomPlayerMoveLeft: fighter.Walk(-Vector2.UnitX); break;
            case EOperationCode.RoomPlayerMoveRight: fighter.Walk(Vector2.UnitX); break;
            case EOperationCode.RoomPlayerRun: fighter.Run(true); break;
            case EOperationCode.RoomPlayerStep: fighter.Run(false); break;
            case EOperationCode.RoomPlayerStartAttack: fight.Begin(fighter, MoveKind.Attack); break;
            case EOperationCode.RoomPlayerBlock: fight.Begin(fighter, MoveKind.Block); break;
            case EOperationCode.RoomPlayerEvasion: fight.Begin(fighter, MoveKind.Evasion); break;
            case EOperationCode.RoomPlayerAttack:
                // A plain blow takes two orders: the start begins the swing, and this one releases
                // it. The answer says only whether the order was taken; the blow lands in a later
                // tick, after the wind-up.
                AnswerBlow(session, request, MoveKind.Attack, fighter.FollowThrough());
                break;
            case >= EOperationCode.RoomPlayerSpecialAttackOne and <= EOperationCode.RoomPlayerSpecialAttackThree:
                // The distance from the first code picks the move: one past it gives SpecialTwo.
                var special = MoveKind.SpecialOne + (code - EOperationCode.RoomPlayerSpecialAttackOne);
                AnswerBlow(session, request, special, fight.Begin(fighter, special));
                break;
        }
    }

    public void Leave(Session session)
    {
        session.Room = null;
        // Removed before the withdrawal is reported, so the event goes to those who remain. A
        // second call finds nobody and reports nothing.
        if (players.Remove(session, out var fighter))
        {
            fight.Withdraw(fighter);
        }
    }

    public void Update()
    {
        var now = clock.GetTimestamp();
        nextTickAt = Math.Max(nextTickAt, now - (MaxTicksAtOnce * tickLength));
        // Steps from the due time, not from now, so late calls do not slow the fight: with a
        // length of 50 and a tick due at 100, a call at 160 runs those of 100 and 150 and leaves
        // 200 due.
        for (; nextTickAt <= now && !IsClosed; nextTickAt += tickLength)
        {
            // Orders given here already count in the tick that follows.
            brains.ForEach(static brain => brain.Think());
            fight.Tick();
            if (fight.IsOver)
            {
                // The tick has just broadcast the result, so the peers can be let go; a session
                // without a room may queue again.
                foreach (var session in players.Keys)
                {
                    session.Room = null;
                }

                players.Clear();
            }
        }
    }

    // The answers to all four blows keep their type under the same parameter code.
    private static void AnswerBlow(Session session, OperationRequest request, MoveKind kind, bool accepted) =>
        session.Answer(request, accepted ? EStatusCode.Ok : EStatusCode.Timeout, new()
        {
            { EOperationResponseRoomPlayerAttack.Type, (byte)kind.AttackType(accepted ? BlowOutcome.Hit : BlowOutcome.TooSoon) },
        });

    private void Broadcast(EventData eventData)
    {
        // Encoded once, and the same packet goes to each peer.
        var packet = WireFormat.Encode(eventData);
        foreach (var session in players.Keys)
        {
            session.Send(packet);
        }
    }
}
