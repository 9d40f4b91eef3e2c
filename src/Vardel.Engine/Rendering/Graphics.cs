namespace Vardel.Engine;

/// <summary>What there is to draw in the run, and how well to draw it.</summary>
public static class Graphics
{
    private static readonly RunLocal<int> Quality = new(() => 1);
    private static readonly RunLocal<List<Renderer>> Running = new(() => []);

    /// <summary>0 draws blob shadows; 1 draws real shadows and smooths edges.</summary>
    public static int QualityLevel
    {
        get => Quality.Value;
        set => Quality.Value = Math.Clamp(value, 0, 1);
    }

    internal static List<Renderer> Renderers => Running.Value;
}
