namespace Vardel.Engine;

/// <summary>The running game as a whole.</summary>
public static class Application
{
    private static readonly RunLocal<Signal> QuittingSignal = new(() => new Signal());
    private static readonly RunLocal<Signal<bool>> PauseSignal = new(() => new Signal<bool>());
    private static readonly RunLocal<Signal<bool>> FocusSignal = new(() => new Signal<bool>());

    public static Platform Platform => GameEngine.Current.Setup.Platform;

    public static string DataFolder => GameEngine.Current.Setup.DataFolder;

    public static bool IsDebug => GameEngine.Current.Setup.Debug;

    public static bool IsQuitting => GameEngine.Current.IsQuitting;

    /// <summary>Raised once at the end of the run, after the components' quit hooks and while every object still lives.</summary>
    public static Signal Quitting => QuittingSignal.Value;

    /// <summary>Raised by the host when the window gains or loses the focus.</summary>
    public static Signal<bool> FocusChanged => FocusSignal.Value;

    /// <summary>Raised by the host when the window is minimised or comes back.</summary>
    public static Signal<bool> PauseChanged => PauseSignal.Value;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => GameEngine.Current.QuitRequested = true;
}
