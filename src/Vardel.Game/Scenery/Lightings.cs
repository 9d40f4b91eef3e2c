namespace Vardel;

/// <summary>The times of day that scenes are lit by.</summary>
public static class Lightings
{
    private static readonly Asset<Presets> Library = new("data/scenery/lighting.json");

    public static Lighting Day => Library.Value.Day;

    public static Lighting Autumn => Library.Value.Autumn;

    public static Lighting Dusk => Library.Value.Dusk;

    public static Lighting Floodlit => Library.Value.Floodlit;

    /// <summary>The content file of all lightings.</summary>
    private sealed record Presets(Lighting Day, Lighting Autumn, Lighting Dusk, Lighting Floodlit);
}
