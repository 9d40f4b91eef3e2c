namespace Vardel;

/// <summary>Which place stands on which slot of a city's map, by the slot's index.</summary>
[SaveType("map layout")]
public sealed class MapLayout : Dictionary<int, Locations>
{
    private const string Key = "mapPoints";

    /// <summary>
    /// The city's saved layout. It is drawn, and saved, when there is none or the saved one does not fit the map.
    /// </summary>
    public static MapLayout Of(string cityId, MapSettings settings)
    {
        var (saveName, places) = ($"map_points{cityId}.sav", settings.LocationsOf(cityId));
        var slots = Enumerable.Range(0, settings.Slots.Length).ToList();
        var layout = SaveManager.LoadData(saveName).Get(Key, new MapLayout());
        if (layout.Keys.All(slots.Contains) && layout.Values.Order().SequenceEqual(places.Order()))
        {
            return layout;
        }

        layout.Clear();
        foreach (var place in places)
        {
            var slot = Rng.Pick(slots);
            slots.Remove(slot);
            layout[slot] = place;
        }

        SaveManager.SaveData(saveName, new SavedValues { [Key] = layout });
        return layout;
    }
}
