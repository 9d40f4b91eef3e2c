/*
 * Applies the server's events to the fighters and screens. OnEvent passes each one to Handle,
 * which picks a handler by code and reads the values that the code carries. Entrants go to
 * SpawnPlayer, whether they come singly or as a list, and the later reports find their fighter in
 * players by nickname. Room updates set position, facing and readiness, while separate events
 * start the swings, blocks, dodges and skills and bring the damage.
 */
using System.Text.Json;
using VardelFan;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Events;
using VardelFan.Model.TransferModels.Data.Events;
using VardelFan.Realtime;

namespace Vardel;

// The server's reports. One about a nickname that has no fighter here is passed over.
public sealed partial class PVPClient
{
    /// <summary>
    /// The index counts from 0 in the order of the fighter's skills, so SpecialAttackTwo gives 1.
    /// Any other type gives NoSkill, which Damage treats as a blow of the fists.
    /// </summary>
    public static int GetSkillIndex(EAttackType type) => type switch
    {
        EAttackType.SpecialAttackOne => 0,
        EAttackType.SpecialAttackTwo => 1,
        EAttackType.SpecialAttackThree => 2,
        _ => CharacterPVP.NoSkill,
    };

    void IPeerListener.OnEvent(EventData eventData)
    {
        // An unreadable event is logged and dropped, so the ones after it are still handled.
        // Exceptions of other kinds pass through.
        try
        {
            Handle(eventData.Code, eventData.Parameters);
        }
        catch (Exception exception) when (exception is ProtocolException or JsonException)
        {
            Log.Error($"[Event] [{eventData.Code}] cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// The server's plane is flat, so its y becomes the world's z: at a scale of 2, the point (3,
    /// 4) becomes (6, 0, 8). Facings are not passed through here, as a direction needs no scale.
    /// </summary>
    private static Vector3 ToWorld(float x, float y) => new Vector3(x, 0, y) * ArenaConfig.Find().Scale;

    /// <summary>
    /// Absent or empty text gives null, which EnterAll and Mirror both take as an empty list.
    /// </summary>
    private static T? ReadJson<T>(ParameterTable values, Enum code) where T : class =>
        values.GetText(code) is { Length: > 0 } json ? WireJson.Read<T>(json) : null;

    private void Handle(EEventCode code, ParameterTable values)
    {
        switch (code)
        {
            // This range and the one further down compare the numeric values of the codes, so a
            // new enum value placed between the ends would fall into them.
            case >= EEventCode.SelectionRecruitingPvP1x1Failed and <= EEventCode.SelectionRecruitingPvP3x3Failed:
                Log.Info($"[Event] [{code}]");
                MatchingFailed();
                break;
            case EEventCode.RoomInformation:
                RoomGuid = values.GetText(EEventRoomInformation.RoomGuid);
                Log.Info($"Room guid: {RoomGuid} | Room name: {values.GetText(EEventRoomInformation.RoomName)} "
                    + $"| Map name: {values.GetText(EEventRoomInformation.MapName)}");
                break;
            case EEventCode.RoomEnterPlayer:
                Enter(code, ReadEntrant(values));
                break;
            case EEventCode.RoomListPlayers:
                EnterAll(ReadJson<TmEventListPlayers>(values, EEventRoomListPlayers.ListPlayers));
                break;
            case EEventCode.RoomUpdate:
                Mirror(ReadJson<TmEventRoomUpdate>(values, EEventRoomUpdate.UpdateData));
                break;
            case EEventCode.RoomPlayerDamage:
                ApplyDamage(values);
                break;
            case EEventCode.RoomPlayerEnergyDown or EEventCode.RoomPlayerEnergyUp:
                ChangeEnergy(code, values);
                break;
            case EEventCode.RoomTeamWin:
                var teamId = values.Get<int>(EEventRoomTeamWin.TeamId);
                Log.Info($"[Event] [{code}] TeamId: {teamId}");
                BattleEnd(teamId);
                break;
            // Act has no case for some codes of this range, such as RoomPlayerDie, and only logs
            // them.
            case EEventCode.RoomLeavePlayer or (>= EEventCode.RoomPlayerDie and <= EEventCode.RoomPlayerSpecialAttackThree):
                // All of these carry one nickname, under the same code.
                Act(code, values.GetText(EEventRoomPlayerDie.PlayerNickname));
                break;
        }
    }

    /// <summary>
    /// Packs the loose values into the same node that the list uses, so that both kinds of
    /// announcement share Enter.
    /// </summary>
    private static TmEventListPlayers.Node ReadEntrant(ParameterTable values) => new(
        values.GetText(EEventRoomEnterPlayer.Nickname),
        values.Get<int>(EEventRoomEnterPlayer.TeamId),
        values.Get<float>(EEventRoomEnterPlayer.MaxHp),
        values.Get<float>(EEventRoomEnterPlayer.CurrentHp),
        values.Get<float>(EEventRoomEnterPlayer.Energy),
        values.Get<float>(EEventRoomEnterPlayer.PositionX),
        values.Get<float>(EEventRoomEnterPlayer.PositionY),
        values.Get<float>(EEventRoomEnterPlayer.FacingX),
        values.Get<float>(EEventRoomEnterPlayer.FacingY));

    private void EnterAll(TmEventListPlayers? list) => list?.ListPlayer.ForEach(node => Enter(EEventCode.RoomListPlayers, node));

    private void Enter(EEventCode code, TmEventListPlayers.Node node)
    {
        // Sex is fixed at 0 because the node carries none, so the first template of either array
        // is used.
        SpawnPlayer(
            node.Nickname ?? "", node.TeamId, sex: 0, node.MaxHp, node.CurrentHp, node.Energy,
            ToWorld(node.PositionX, node.PositionY), new Vector3(node.FacingX, 0, node.FacingY));
        Log.Info($"[Event] [{code}]");
    }

    private void Mirror(TmEventRoomUpdate? update)
    {
        foreach (var node in update?.ListPlayer ?? [])
        {
            // An update may name someone who has not been spawned yet; he is skipped until an
            // announcement brings him in.
            if (players.TryGetValue(node.Nickname ?? "", out var fighter))
            {
                // Move is called for an unchanged position too, since it is the count of equal
                // reports that turns walking into idling.
                fighter.Move(ToWorld(node.PositionX, node.PositionY));
                fighter.Rotate(new Vector3(node.FacingX, 0, node.FacingY));
                fighter.Run(node.IsRun);
                fighter.CanAttack = node.IsCanAttack;
                // While this is set on the player's own fighter, OnUpdate gathers no input.
                fighter.Busy = node.IsActiveBlock || node.IsActiveEvasion;
            }
        }
    }

    private void ApplyDamage(ParameterTable values)
    {
        var attackerName = values.GetText(EEventRoomPlayerDamage.PlayerNickname);
        var victimName = values.GetText(EEventRoomPlayerDamage.PlayerNicknameVictim);
        var (health, damage) =
            (values.Get<float>(EEventRoomPlayerDamage.VictimHp), values.Get<float>(EEventRoomPlayerDamage.Damage));
        var type = (EAttackType)values.Get<byte>(EEventRoomPlayerDamage.Type);
        Log.Info($"[Event] [RoomPlayerDamage] Attacker: {attackerName} | Victim: {victimName} | Health: {health} "
            + $"| Damage: {damage} damageType = {type}");
        // Both must be known: the victim takes the blow, and the attacker gives the hit feedback
        // its position. The victim's health is only logged; his own is lowered by the damage,
        // rounded to a whole number, and for a skill only after its delay.
        if (players.TryGetValue(attackerName, out var attacker) && players.TryGetValue(victimName, out var victim))
        {
            victim.Damage(damage, attacker, GetSkillIndex(type));
        }
    }

    // The two events share their layout. Energy that comes back is only logged: each fighter regains it by himself.
    private void ChangeEnergy(EEventCode code, ParameterTable values)
    {
        var nickname = values.GetText(EEventRoomPlayerEnergyDown.Nickname);
        var type = (EEnergyChangeType)values.Get<byte>(EEventRoomPlayerEnergyDown.Type);
        var energy = values.Get<float>(EEventRoomPlayerEnergyDown.Energy);
        Log.Info($"[Event] [{code}] Nickname: {nickname} Type: {type} Energy: {energy}");
        if (code == EEventCode.RoomPlayerEnergyDown)
        {
            // SpendEnergy rounds down, so 12.7 takes 12 points.
            players.GetValueOrDefault(nickname)?.SpendEnergy(energy);
        }
    }

    private void Act(EEventCode code, string nickname)
    {
        Log.Info($"[Event] [{code}] Nickname: {nickname}");
        // For an unknown nickname this is null, and the calls below do nothing, though the notice
        // of leaving is still shown.
        var fighter = players.GetValueOrDefault(nickname);
        switch (code)
        {
            case EEventCode.RoomLeavePlayer:
                screens.Info.Show(GetTerm("ArenaPlayerLeft", nickname), null);
                // The fighter is brought down but stays in players, and so in Players, until
                // BattlePrepare clears the room.
                fighter?.Leave();
                break;
            case EEventCode.RoomPlayerStartAttack:
                fighter?.Attack();
                break;
            case EEventCode.RoomPlayerBlock:
                fighter?.Block();
                break;
            case EEventCode.RoomPlayerEvasion:
                fighter?.Dodge();
                break;
            case >= EEventCode.RoomPlayerSpecialAttackOne:
                // The difference of the codes is the skill's index: One gives 0, and Two gives 1
                // as long as their values are consecutive. Handle lets nothing above Three
                // through, which bounds the index from above.
                fighter?.Skill(code - EEventCode.RoomPlayerSpecialAttackOne);
                break;
        }
    }
}
