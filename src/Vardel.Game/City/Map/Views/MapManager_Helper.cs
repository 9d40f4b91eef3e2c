/*
 * Decides whether the hint arrow shows and over which slot, from the saved place and the cycle's
 * phase. It works this out afresh whenever the location, the hint or the phase changes; only a
 * location change may make the arrow glide.
 */
namespace Vardel;

/// <summary>Keeps the hint over the saved hint place, in the phases that have one.</summary>
public sealed class MapManager_Helper(MapHelperPoint mapHelper) : Component
{
    public const string MapHelperPrefName = "map_helper_location";

    protected override void OnEnabled()
    {
        WhileEnabled(Sibling<MapManager_Master>().EventLocationChanged, (_, instantMove) => UpdateHelper(instantMove));
        WhileEnabled(Sibling<MapManager_Master>().EventSetMapHelperLocation, SetLocation);
        WhileEnabled(GameManager_Master.Required.EventCoreLoopPhaseChanged, () => UpdateHelper(instantMove: true));
    }

    private void SetLocation(Locations location)
    {
        // Stored by the enum's name, which UpdateHelper parses back.
        Preferences.SetString(MapHelperPrefName, $"{location}");
        Preferences.Flush();
        UpdateHelper(instantMove: true);
    }

    private void UpdateHelper(bool instantMove)
    {
        var cycle = GameManager_Master.Required.ActiveCoreLoopSettings;
        var isWanted = Enum.TryParse<Locations>(Preferences.GetString(MapHelperPrefName), out var hinted)
            && hinted != Locations.None
            && cycle.ActivePhase is CoreLoopPhaseEnum.UsualLife or CoreLoopPhaseEnum.LastPhase;
        // In the first game the pub replaces whichever place is saved, though a valid one must
        // still be saved. A place that this city lacks gives no slot, which hides the arrow.
        var slot = isWanted ? Sibling<MapManager_Points>().GetMapPointMaster(cycle.IsFirstGame() ? Locations.Pub : hinted) : null;
        mapHelper.SetActive(slot is not null);
        if (slot is not null)
        {
            mapHelper.UpdatePlayerPosition(slot.Position, !instantMove);
        }
    }
}
