/*
 * Turns the state of a search or a fight into EventData, ready to be sent. Matchmaker uses it for
 * failed searches, Room for the messages that greet a newly seated peer, and Fight for what
 * happens from then on. The methods keep no state and read a Fighter as it stands at the call, so
 * callers must change the fighter first and build the event afterwards. The two lists of fighters
 * travel as JSON text inside a single parameter.
 */
using VardelFan.Common.Enums.ParameterCode.Events;
using VardelFan.Model.TransferModels.Data.Events;

namespace Vardel.Server;

/// <summary>Builds the events that tell the games about a search and a fight.</summary>
internal static class RoomEvents
{
    private const string MapName = "Yard";

    /// <summary>
    /// Counts on the failure codes following one another by side size: 1 gives the 1x1 code itself,
    /// 3 the code two places on.
    /// </summary>
    public static EventData SearchFailed(int sideSize) =>
        new(EEventCode.SelectionRecruitingPvP1x1Failed + (byte)(sideSize - 1), []);

    public static EventData Information(Guid room, int sideSize) => new(EEventCode.RoomInformation, new()
    {
        { EEventRoomInformation.RoomGuid, room.ToString() },
        { EEventRoomInformation.RoomName, $"{sideSize}x{sideSize}" },
        { EEventRoomInformation.MapName, MapName },
    });

    /// <summary>
    /// Health and energy are whole numbers in Fighter but go out as floats, while the team stays as
    /// it is; a changed cast changes the type that is sent.
    /// </summary>
    public static EventData Enter(Fighter fighter, ArenaRules rules) => new(EEventCode.RoomEnterPlayer, new()
    {
        { EEventRoomEnterPlayer.Nickname, fighter.Nickname },
        { EEventRoomEnterPlayer.TeamId, fighter.TeamId },
        { EEventRoomEnterPlayer.MaxHp, (float)rules.MaxHealth },
        { EEventRoomEnterPlayer.CurrentHp, (float)fighter.Health },
        { EEventRoomEnterPlayer.Energy, (float)fighter.Energy },
        { EEventRoomEnterPlayer.PositionX, fighter.Position.X },
        { EEventRoomEnterPlayer.PositionY, fighter.Position.Y },
        { EEventRoomEnterPlayer.FacingX, fighter.Facing.X },
        { EEventRoomEnterPlayer.FacingY, fighter.Facing.Y },
    });

    /// <summary>
    /// Written to text at once, so the list is a snapshot although Fight.Fighters keeps growing.
    /// For the first peer seated it is empty.
    /// </summary>
    public static EventData List(IEnumerable<Fighter> fighters, ArenaRules rules)
    {
        var nodes = fighters.Select(fighter => new TmEventListPlayers.Node(
            fighter.Nickname, fighter.TeamId, rules.MaxHealth, fighter.Health, fighter.Energy,
            fighter.Position.X, fighter.Position.Y, fighter.Facing.X, fighter.Facing.Y));
        var json = WireJson.ToText(new TmEventListPlayers { ListPlayer = [.. nodes] });
        return new(EEventCode.RoomListPlayers, new() { { EEventRoomListPlayers.ListPlayers, json } });
    }

    public static EventData Update(int iteration, List<Fighter> fighters)
    {
        // Most of these arguments are neighbouring booleans, so two swapped by mistake would still
        // compile. A fighter who is down or stopped stays in the list, with each Can flag false.
        var nodes = fighters.ConvertAll(fighter => new TmEventRoomUpdate.Node(
            fighter.Nickname, Trim(fighter.Position.X), Trim(fighter.Position.Y), Trim(fighter.Facing.X), Trim(fighter.Facing.Y),
            fighter.IsRunning, fighter.Can(MoveKind.Attack), fighter.Can(MoveKind.Block), fighter.Can(MoveKind.Evasion),
            fighter.Move == MoveKind.Block, fighter.Move == MoveKind.Evasion,
            fighter.Can(MoveKind.SpecialOne), fighter.Can(MoveKind.SpecialTwo), fighter.Can(MoveKind.SpecialThree)));
        var json = WireJson.ToText(new TmEventRoomUpdate { Iteration = iteration, ListPlayer = nodes });
        return new(EEventCode.RoomUpdate, new() { { EEventRoomUpdate.UpdateData, json } });
    }

    /// <summary>Any of the events whose one parameter, always under the same code, is a fighter's nickname.</summary>
    public static EventData About(EEventCode code, Fighter fighter) =>
        new(code, new() { { EEventRoomPlayerDie.PlayerNickname, fighter.Nickname } });

    /// <summary>Energy spent or regained; the two events share their layout.</summary>
    public static EventData Energy(EEventCode code, Fighter fighter, EEnergyChangeType type, float amount) => new(code, new()
    {
        { EEventRoomPlayerEnergyDown.Nickname, fighter.Nickname },
        { EEventRoomPlayerEnergyDown.Type, (byte)type },
        { EEventRoomPlayerEnergyDown.Energy, amount },
    });

    /// <summary>
    /// Expects the health to be lowered already: a blow of 20 against 12 points is sent as damage
    /// 12 with 0 health left. An evaded blow is sent too, with damage 0.
    /// </summary>
    public static EventData Damage(Fighter attacker, Fighter victim, float damage, EAttackType type) =>
        new(EEventCode.RoomPlayerDamage, new()
        {
            { EEventRoomPlayerDamage.PlayerNickname, attacker.Nickname },
            { EEventRoomPlayerDamage.PlayerNicknameVictim, victim.Nickname },
            { EEventRoomPlayerDamage.VictimHp, (float)victim.Health },
            { EEventRoomPlayerDamage.Damage, damage },
            { EEventRoomPlayerDamage.Type, (byte)type },
        });

    /// <summary>
    /// A draw goes out the same way, with NoWinner in place of a team.
    /// </summary>
    public static EventData Win(int teamId) => new(EEventCode.RoomTeamWin, new() { { EEventRoomTeamWin.TeamId, teamId } });

    // Two decimals keep the text short, and let a fighter who stands still report the very same position.
    private static float Trim(float value) => MathF.Round(value, 2);
}
