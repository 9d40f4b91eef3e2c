using System.Diagnostics;
using System.Runtime.InteropServices;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>Plays the game in its window until the player, the game or a signal ends it.</summary>
public static class DesktopGame
{
    public const string LogFile = "vardel.log";

    /// <summary>Logged once the player has been shown something to press.</summary>
    public const string ReadyLine = "The game takes input";

    internal static void Run(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        CodeWarmUp.Start();
        using var network = new SocketNetwork();
        using var engine = VardelGame.Create(new EngineSetup
        {
            DataFolder = options.DataFolder,
            Debug = options.Debug,
            Logger = new FileLogger(Path.Combine(options.DataFolder, LogFile), TimeProvider.System),
            Services = new Services().With<INetwork>(network).With<IUrlOpener>(new SystemUrlOpener()),
        });
        using var server = new ChosenServer(options, engine.Logger);
        var icon = new Sprite("brand/icon");
        new PictureSource(icon, 1, 1, Fit.Contain).WarmUp();
        using var window = new GameWindow(Screen.ReferenceSize);
        using var sound = new SoundOutput();
        window.SetIcon(icon);
        engine.Setup.Services.With(server.WaitForAddress());

        var (lastFrame, isReady) = (Stopwatch.GetTimestamp(), false);
        while (!window.IsClosing && !engine.QuitRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            sound.Update();
            window.Draw();
            lastFrame = now;
            if (!isReady && UiSystem.Current.ActiveWidgets().Any(widget => widget is Button { IsUsable: true }))
            {
                isReady = true;
                Log.Info(ReadyLine);
            }
        }

        engine.Quit();
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
