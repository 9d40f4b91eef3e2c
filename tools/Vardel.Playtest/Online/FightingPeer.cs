using System.Diagnostics;
using VardelFan.Common.Enums;
using VardelFan.Common.Enums.ParameterCode.Events;
using VardelFan.Common.Enums.ParameterCode.Request;
using VardelFan.Model.TransferModels.Data.Events;
using VardelFan.Realtime;

namespace Vardel.Playtest;

/// <summary>
/// A player in the arena, who pushes to the middle of the yard, swings whenever he can, and queues again at the end.
/// </summary>
/// <remarks>It writes down when each room update came, to tell how late the server sent it.</remarks>
internal sealed class FightingPeer(LoadRun run, int number, int teamId, int sideSize) : LoadPeer(run, number, teamId)
{
    private const float SwingWithinUnits = 3;
    private const double MaxLateMilliseconds = 100;

    private readonly List<double> offsets = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();

    private TmEventRoomUpdate.Node? self;
    private string? unreadUpdate;
    private bool isQueued;
    private int updates;

    /// <summary>This peer's part of a running fight: a whole one adds up to 1.</summary>
    public double ShareOfRoom => updates > 0 ? 0.5 / sideSize : 0;

    // The pace of a game with its stick held.
    protected override TimeSpan Pause => TimeSpan.FromSeconds(Time.FixedDelta);

    public override void OnEvent(EventData eventData)
    {
        base.OnEvent(eventData);
        if (eventData.Code == EEventCode.RoomUpdate)
        {
            updates++;
            unreadUpdate = eventData.Parameters.GetText(EEventRoomUpdate.UpdateData);
            ReadUpdate();
        }
        else if (eventData.Code == EEventCode.RoomTeamWin)
        {
            CountLateness();
            (isQueued, updates, self, unreadUpdate) = (false, 0, null, null);
        }
    }

    protected override void Act()
    {
        if (!isQueued)
        {
            isQueued = true;
            Ask(EOperationCode.SimplePvP1x1 + (byte)(sideSize - 1));
        }

        ReadUpdate();
        if (self is not { } fighter)
        {
            return;
        }

        var toMiddle = -new Vector2(fighter.PositionX, fighter.PositionY);
        Tell(EOperationCode.RoomPlayerDirection, new()
        {
            { EOperationRequestRoomPlayerDirection.X, toMiddle.X },
            { EOperationRequestRoomPlayerDirection.Y, toMiddle.Y },
        });
        Tell(EOperationCode.RoomPlayerMoveForward);
        if (fighter.IsCanAttack && toMiddle.Length() < SwingWithinUnits)
        {
            self = fighter with { IsCanAttack = false };
            Tell(EOperationCode.RoomPlayerStartAttack);

            // Not timed: a blow that crosses the end of the fight has no answer.
            Tell(EOperationCode.RoomPlayerAttack);
        }
    }

    /// <summary>Hands over the lateness of the fight so far, as at its end, and starts counting afresh.</summary>
    public void CountLateness()
    {
        Run.Tally.RoomUpdates(offsets, MaxLateMilliseconds);
        offsets.Clear();
    }

    private void ReadUpdate()
    {
        if (unreadUpdate is not null && WireJson.Read<TmEventRoomUpdate>(unreadUpdate) is { } update)
        {
            Run.Tally.Expect(update.Iteration - updates);
            (updates, unreadUpdate) = (update.Iteration, null);
            self = update.ListPlayer.Find(node => node.Nickname == Nickname);
            if (Run.IsMeasuring)
            {
                offsets.Add(watch.Elapsed.TotalMilliseconds - (update.Iteration * Run.TickMilliseconds));
            }
        }
    }
}
