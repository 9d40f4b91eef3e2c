using EngineLog = Vardel.Engine.Log;

namespace KYV;

/// <summary>The framework's own analytics: it checks events and, on a phone, passes them to a sink if one is installed.</summary>
public static class AnalyticsManager
{
    public const string LogTag = "Analytics ► ";

    private const int LongestName = 40;

    private static readonly RunLocal<State> Run = new(Start);

    /// <summary>Hears of an event that is being sent.</summary>
    public delegate void EventHandler(string eventName, Dictionary<string, object>? fields);

    public delegate void ScreenViewHandler(ref string? message, Scene scene);

    /// <summary>The sink of all events.</summary>
    public static EventHandler? OnLogEvent { get => Run.Value.Sink; set => Run.Value.Sink = value; }

    /// <summary>May rename a screen before it is logged, or suppress it with an empty name.</summary>
    public static ScreenViewHandler? OnScreenViewLog { get => Run.Value.ScreenHook; set => Run.Value.ScreenHook = value; }

    /// <summary>Appended to screen names when above 0.</summary>
    public static int GameMode { get => Run.Value.GameMode; set => Run.Value.GameMode = value; }

    public static void Log(string? eventName, Dictionary<string, object>? fields = null)
    {
        var sink = OnLogEvent;
        if (eventName is not { Length: > 0 and <= LongestName })
        {
            EngineLog.Error($"{LogTag}Invalid parameter name: Param names can be 1..{LongestName} characters long!");
        }
        else if (Utils.IsMobilePlatform && sink is not null)
        {
            Utils.Try(() => sink(eventName, fields), LogTag);
        }
    }

    public static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    public static bool ValidateParam(string param)
    {
        if (!param.AsSpan().ContainsAny(" :."))
        {
            return true;
        }

        EngineLog.Error($"{LogTag}Invalid parameter name: Param names may only contain alphanumeric characters "
            + $"and underscores '_', and must start with an alphabetic character.\nName: {param}");
        return false;
    }

    public static string ConvertFieldsToString(Dictionary<string, object>? fields) =>
        string.Join(';', fields?.Select(field => $"{field.Key}:{field.Value}") ?? []);

    private static State Start()
    {
        Scenes.Loaded.Add(OnSceneLoaded);
        NextFrameCall.Add(LogStartApplication);
        return new State();
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene != Scenes.Active)
        {
            return;
        }

        var message = GameMode > 0 ? $"{scene.Name}_{GameMode}" : scene.Name;
        Utils.Try(() => OnScreenViewLog?.Invoke(ref message, scene), "AnalyticsManager OnScreenViewLog");
        if (!string.IsNullOrEmpty(message))
        {
            Log(nameof(AnalyticsEvents.LogScreen), new() { ["message"] = message });
        }
    }

    /// <summary>The analytics of one run.</summary>
    private sealed class State
    {
        public EventHandler? Sink { get; set; }

        public ScreenViewHandler? ScreenHook { get; set; }

        public int GameMode { get; set; }
    }
}
