/*
 * Turns the player's input into operations for the server. OnUpdate calls SampleInput, which fills
 * the pending set and the direction, and OnFixedUpdate then empties the set in a fixed order. A
 * swing takes a longer way: AttackStart queues its start and aims it, and Attack sends the blow
 * itself after the wind-up. SetBattle calls ForgetActions, so no order crosses from one battle
 * state into the next.
 */
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Request;

namespace Vardel;

// The player's orders: gathered frame by frame, and sent at most once of each kind in a fixed step.
public sealed partial class PVPClient
{
    private const float AimMetres = 3;

    /// <summary>
    /// StartAttack stands before MoveForward so that the aim goes out with the swing. A code that
    /// is missing here would sit in the pending set unsent.
    /// </summary>
    private static readonly EOperationCode[] SendingOrder =
    [
        EOperationCode.RoomPlayerRun,
        EOperationCode.RoomPlayerStep,
        EOperationCode.RoomPlayerStartAttack,
        EOperationCode.RoomPlayerMoveForward,
        EOperationCode.RoomPlayerBlock,
        EOperationCode.RoomPlayerEvasion,
        EOperationCode.RoomPlayerSpecialAttackOne,
        EOperationCode.RoomPlayerSpecialAttackTwo,
        EOperationCode.RoomPlayerSpecialAttackThree,
    ];

    private readonly HashSet<EOperationCode> pending = [];
    private Vector2 direction;
    private bool attacking;

    /// <summary>Swings at the nearest rival at once, and tells the server of the blow when the swing gets there.</summary>
    public void AttackStart()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        pending.UnionWith([EOperationCode.RoomPlayerStartAttack, EOperationCode.RoomPlayerStep]);
        (attacking, direction) = (true, default);
        // The limit shrinks to the closest rival so far: of two at 2.5 and 1.8 the second is
        // chosen, and one at exactly 3 is out of reach. With nobody near, direction stays zero and
        // Rotate sends nothing.
        var nearest = AimMetres;
        foreach (var other in players.Values)
        {
            var offset = other.Transform.Position - hero.Transform.Position;
            if (other.Club != hero.Club && !other.IsDead && offset.Length() < nearest)
            {
                (nearest, direction) = (offset.Length(), offset.Normalized().Plan());
            }
        }

        After(hero.Attack(), Attack);
    }

    public void Attack()
    {
        PeerClient.SendOperation(EOperationCode.RoomPlayerAttack);
        attacking = false;
    }

    /// <summary>Sends the pending direction, if there is one.</summary>
    public void Rotate()
    {
        if (direction != default)
        {
            var facing = direction.OnGround().ClampLength(1);
            PeerClient.SendOperation(EOperationCode.RoomPlayerDirection, new()
            {
                { EOperationRequestRoomPlayerDirection.X, facing.X },
                { EOperationRequestRoomPlayerDirection.Y, facing.Z },
            });
            direction = default;
        }
    }

    protected override void OnFixedUpdate()
    {
        foreach (var code in SendingOrder)
        {
            // Remove both tests and clears, so an order gathered in several frames goes out once.
            if (!pending.Remove(code))
            {
                continue;
            }

            // The direction has to reach the server before the order that uses it.
            if (code is EOperationCode.RoomPlayerStartAttack or EOperationCode.RoomPlayerMoveForward)
            {
                Rotate();
            }

            PeerClient.SendOperation(code);
        }
    }

    private void SampleInput(CharacterPVP hero)
    {
        if (input.Movement != default)
        {
            pending.Add(EOperationCode.RoomPlayerMoveForward);
            direction = input.Movement;
        }

        Want(input.Run, EOperationCode.RoomPlayerRun);
        Want(input.Step, EOperationCode.RoomPlayerStep);
        Want(input.Block, EOperationCode.RoomPlayerBlock);
        Want(input.Dodge, EOperationCode.RoomPlayerEvasion);
        Want(input.Skill1, EOperationCode.RoomPlayerSpecialAttackOne);
        Want(input.Skill2, EOperationCode.RoomPlayerSpecialAttackTwo);
        Want(input.Skill3, EOperationCode.RoomPlayerSpecialAttackThree);
        if (input.Attack && hero.CanAttack)
        {
            // A press is taken only when the swing is accepted; until then it is left with the
            // input.
            input.TakeAttack();
            AttackStart();
        }
    }

    private void Want(bool wanted, EOperationCode code)
    {
        if (wanted)
        {
            pending.Add(code);
        }
    }

    private void ForgetActions()
    {
        // A blow dropped here would not get to Attack, so attacking is lowered by hand below; left
        // true, it would shut out all input.
        StopRoutines();
        pending.Clear();
        (attacking, direction) = (false, default);
    }
}
