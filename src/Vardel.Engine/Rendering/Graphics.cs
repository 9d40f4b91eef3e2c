namespace Vardel.Engine;

/// <summary>What there is to draw in the run, and how well to draw it.</summary>
public static class Graphics
{
    private static readonly RunLocal<int> Quality = new(() => 1);
    private static readonly RunLocal<List<Renderer>> Running = new(() => []);
    private static readonly RunLocal<bool> Drawn = new(() => false);
    private static readonly RunLocal<List<Task>> Making = new(() => []);
    private static readonly RunLocal<List<Sprite>> Expected = new(() => []);
    private static readonly RunLocal<CollectorHold> Hold = new(() => new CollectorHold());

    /// <summary>0 draws blob shadows; 1 draws real shadows and smooths edges.</summary>
    public static int QualityLevel
    {
        get => Quality.Value;
        set => Quality.Value = Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether a window draws the run, so that what it is about to see is worth making ahead; its host sets it.</summary>
    public static bool IsDrawn
    {
        get => Drawn.Value;
        set => Drawn.Value = value;
    }

    /// <summary>
    /// Whether what a new scene is to show first is still being made on other threads. Once it is not, the collector runs
    /// again if it was held off for the scene's making.
    /// </summary>
    public static bool IsMakingAhead
    {
        get
        {
            Making.Value.RemoveAll(static task => task.IsCompleted);
            if (Making.Value.Count > 0)
            {
                return true;
            }

            Hold.Value.End();
            return false;
        }
    }

    /// <summary>
    /// Whether the latest scene was made with the collector held off and without a collection, so that all that it allocated,
    /// alive or not, is still in the heap, for a window to collect as a whole.
    /// </summary>
    public static bool WasMadeUncollected => Hold.Value.WasMadeUncollected;

    internal static List<Renderer> Renderers => Running.Value;

    /// <summary>
    /// The large pictures that the scene on its way will show first, for a window to read ahead; asking empties the list.
    /// </summary>
    public static IReadOnlyList<Sprite> TakeExpectedPictures()
    {
        if (Expected.Value.Count == 0)
        {
            return [];
        }

        List<Sprite> taken = [.. Expected.Value];
        Expected.Value.Clear();
        return taken;
    }

    /// <summary>Waits for what is being made ahead: for a host whose frames take no time, as a driven game's do.</summary>
    public static void FinishMakingAhead()
    {
        if (Making.Value.Count > 0)
        {
            Task.WaitAll([.. Making.Value]);
            Making.Value.Clear();
        }
    }

    /// <summary>Tells the window what a scene that has been asked for will show first, in place of what it was told before.</summary>
    internal static void ExpectPictures(IReadOnlyList<Sprite> pictures)
    {
        Expected.Value.Clear();
        Expected.Value.AddRange(pictures);
    }

    /// <summary>Tells the collector that a scene is about to be made: a large one under a window is made without it.</summary>
    internal static void BeginMaking(bool isLarge) => Hold.Value.Begin(isLarge && IsDrawn);

    /// <summary>Makes on another thread what the window is about to draw, so that the frame that draws it need not wait.</summary>
    internal static Task<T> MakeAhead<T>(Func<T> make)
    {
        var task = Task.Run(make);
        Making.Value.Add(task);
        return task;
    }
}
