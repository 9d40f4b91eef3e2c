using System.Diagnostics;
using System.Runtime.InteropServices;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>Plays the game in its window until the player, the game or a signal ends it.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var network = new SocketNetwork();
        using var engine = VardelGame.Create(new EngineSetup
        {
            DataFolder = options.DataFolder,
            Debug = options.Debug,
            Logger = new FileLogger(Path.Combine(options.DataFolder, "vardel.log"), TimeProvider.System),
            Services = new Services().With<INetwork>(network).With<IUrlOpener>(new SystemUrlOpener()),
        });
        using var server = new ChosenServer(options, engine.Logger);
        using var window = new GameWindow(Screen.ReferenceSize);
        using var sound = new SoundOutput();
        window.SetIcon(new Sprite("brand/icon"));
        engine.Setup.Services.With(server.WaitForAddress());

        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !engine.QuitRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            sound.Update();
            window.Draw();
            lastFrame = now;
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
