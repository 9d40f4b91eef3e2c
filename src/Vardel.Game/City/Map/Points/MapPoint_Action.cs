/*
 * Carries a click on a slot through to arrival. OnMapPointClick checks the police and asks,
 * StartActivity checks the activity points and hands the trip to the activity manager, and the
 * manager's start and completion events come back to the two handlers below. Those events reach
 * the component of every enabled slot, so each handler first compares the activity's name with its
 * own slot's.
 */
namespace Vardel;

/// <summary>The trip to one slot: the question, the fare and the arrival.</summary>
public sealed class MapPoint_Action : Component
{
    private static MapManager_Master Map => MapManager_Master.Required;

    private MapPoint_Master Slot => Sibling<MapPoint_Master>();

    /// <summary>The trip from where the player stands. One of under a minute is a walk, which costs nothing.</summary>
    public ActivityRequest Trip
    {
        get
        {
            var distance = GetDistance();
            // Both casts round down. With a speed of 100 and 0.5 points a unit, 90 units take 0
            // minutes and cost nothing, while 250 units take 2 minutes and cost 125.
            var minutes = (int)(distance / Map.MapSettings.MoveSpeed);
            var cost = minutes > 0 ? (int)(distance * Map.MapSettings.ActivityPointsByDistance) : 0;
            return new ActivityRequest(Activities.map_move, Slot.MoveActivityName, minutes, cost);
        }
    }

    public void OnMapPointClick()
    {
        // Refused before the trip is offered, so that a district the police hold costs nothing to be turned away from.
        if (PoliceOf(Slot.Location) is { DistrictLocked: true })
        {
            GameManager_Master.Required.ShowTerms("DistrictLocked", "DistrictLockedText");
            return;
        }

        // The distance is zero, so the trip is free and needs no question. It still runs as an
        // activity, because its completion is what opens the place.
        if (Map.ActiveLocation == Slot.Location)
        {
            StartActivity();
            return;
        }

        var text = GetTerm("MoveText", Map.MapSettings.GetLocationSettings(Slot.Location).Name);
        GameManager_Master.Required.CallEventShowYesNoDialog(GetTerm("Move"), text, StartActivity);
    }

    // One listener for as long as the slot lives, so that an abandoned trip leaves nothing behind.
    protected override void OnEnabled()
    {
        WhileEnabled(ActivityManager_Master.Required.EventActivityStarted, OnActivityStarted);
        WhileEnabled(ActivityManager_Master.Required.EventActivityComplete, OnActivityComplete);
    }

    // The pursuit that holds a district; the other places of the city have none.
    private static HeroCooldownPolice? PoliceOf(Locations location) => location switch
    {
        Locations.City => Map.MapSettings.MainCooldownPolice,
        Locations.Slums => Map.MapSettings.SlumsCooldownPolice,
        _ => null,
    };

    /// <summary>
    /// Checks the lock again on arrival, just before the scene loads. If the district is held, the
    /// player stays on the map, with the district already recorded as his location.
    /// </summary>
    private static void TryMoveToDistrict(Locations district, string analyticsEvent, ScenesEnum scene)
    {
        if (PoliceOf(district) is { DistrictLocked: true })
        {
            GameManager_Master.Required.ShowTerms("DistrictLocked", "DistrictLockedText");
            return;
        }

        Analytic_Master.Instance?.CallEventSendEvent(analyticsEvent);
        LoadingScreenManager.LoadScene(scene);
    }

    private int GetDistance()
    {
        // Falls back to this slot when the active place is None or not on this map, which makes
        // the distance zero and the trip free.
        var from = Map.Sibling<MapManager_Points>().GetMapPointMaster(Map.ActiveLocation) ?? Slot;
        return (int)Vector2.Distance(from.Position, Slot.Position);
    }

    private void StartActivity()
    {
        var (trip, activities) = (Trip, ActivityManager_Master.Required);
        Log.Info($"On Location Click {Slot.Location}");
        Log.Info($"Distance between {Map.ActiveLocation} and {Slot.Location} = {GetDistance()} "
            + $"moveDuration = {trip.Duration} activityCost = {trip.Cost}");
        // Having exactly the cost is enough. Nothing is deducted here; the request carries the
        // cost onward.
        if (activities.ActivityPoints < trip.Cost)
        {
            GameManager_Master.Required.ShowTerms("ActivityPoint", "NotEnoughActivityText");
            return;
        }

        activities.CallEventShowActivityInfo(trip);
    }

    private void OnActivityStarted(string activityName)
    {
        if (activityName != Slot.MoveActivityName)
        {
            return;
        }

        Map.CallEventMapPointAction(Slot);
        // Setting out for an ordinary place, such as the pub, ends the pursuits in both districts,
        // already at departure. A trip to either district leaves both as they are.
        if (PoliceOf(Slot.Location) is null)
        {
            Map.MapSettings.MainCooldownPolice.Clear();
            Map.MapSettings.SlumsCooldownPolice.Clear();
        }
    }

    private void OnActivityComplete(string activityName, ActivityResults result)
    {
        if (activityName != Slot.MoveActivityName)
        {
            return;
        }

        // Any other result leaves the active location unchanged and opens nothing.
        if (result != ActivityResults.Success)
        {
            Log.Warning("Activity Failed");
            return;
        }

        // Recorded and saved before the switch, since a district's branch may load another scene.
        Map.CallEventLocationChanged(Slot.Location);
        switch (Slot.Location)
        {
            case Locations.City:
                TryMoveToDistrict(Slot.Location, AnalyticEvent.EnteredInMain, ScenesEnum.Main);
                break;
            case Locations.Slums:
                TryMoveToDistrict(Slot.Location, AnalyticEvent.EnteredInSlums, ScenesEnum.Slums);
                break;
            default:
                PlaceScreens.Open(Slot.Location);
                break;
        }
    }
}
