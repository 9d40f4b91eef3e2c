using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VardelFan;

namespace Vardel.Desktop;

/// <summary>Plays the game in its window until the player, the game or a signal ends it.</summary>
public static class DesktopGame
{
    public const string LogFile = "vardel.log";

    private static readonly Sprite Icon = new("brand/icon");

    /// <summary>Logged once the player has been shown something to press.</summary>
    public const string ReadyLine = "The game takes input";

    /// <summary>Plays, or tells the player in the window why the game cannot start.</summary>
    /// <returns>The process's exit code: 1 when the game was refused.</returns>
    internal static int Run(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        CodeWarmUp.Start();
        using var network = new SocketNetwork();
        var log = new FileLogger(Path.Combine(options.DataFolder, LogFile), TimeProvider.System);
        using var fonts = new SystemFonts();
        ChosenServer? server = null;

        // The engine is made on another thread while this one opens the window: each takes a quarter of a second or so, and
        // neither needs the other. The boot's pictures are read as soon as the engine has named them.
        var pictures = new PictureReader();
        var making = Task.Factory.StartNew(
            () =>
            {
                // The game's own server takes as long to start as the rest of the engine takes to make, so it starts first.
                return VardelGame.Create(
                    new EngineSetup
                    {
                        DataFolder = options.DataFolder,
                        Clock = ComputerClock.Instance,
                        Debug = options.Debug,
                        Logger = log,
                        Fonts = fonts,
                        Services = new Services().With<INetwork>(network).With<IUrlOpener>(new SystemUrlOpener()),
                    },
                    claimed: () =>
                    {
                        server = new ChosenServer(options, log);
                        pictures.ReadExpected();
                    });
            },
            TaskCreationOptions.LongRunning);
        using var window = new GameWindow(Screen.ReferenceSize, isPaced: true, fitsScreen: true, fonts, pictures);
        GameEngine engine;
        try
        {
            engine = making.GetAwaiter().GetResult();
        }
        catch (StartupException refusal)
        {
            server?.Dispose();

            // A folder that was refused is not ours to write to, not even its log.
            return Refuse(window, refusal, refusal is DataFolderException ? NullLogger.Instance : log, stop.Token);
        }

        using (engine)
        {
            engine.MakeCurrent();
            CodeWarmUp.PrepareContent();
            return Play(engine, server!, window, stop.Token) is { } refusal ? Refuse(window, refusal, log, stop.Token) : 0;
        }
    }

    private static StartupException? Play(GameEngine engine, ChosenServer chosen, GameWindow window, CancellationToken stop)
    {
        using var server = chosen;
        using var sound = new SoundOutput();
        try
        {
            engine.Setup.Services.With(server.WaitForAddress());
            if (server.Unkept is { } unkept)
            {
                engine.Setup.Services.With(unkept);
            }
        }
        catch (OwnServerException refusal)
        {
            // Without a server no hero gets past the boot, so the run ends as a refused one does, before its first frame.
            Log.Exception(refusal);
        }

        var (lastFrame, isReady, hasIcon) = (Stopwatch.GetTimestamp(), false, false);
        while (!window.IsClosing && !engine.QuitRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            sound.Update();
            window.Draw();
            lastFrame = now;
            if (!hasIcon)
            {
                // Only now, so as not to hold up the first screen's pictures, which are read while the window opens.
                hasIcon = true;
                window.SetIcon(Icon);
            }

            // A button under the loading cover has not been shown, though a click would reach it.
            if (!isReady && !LoadingCurtain.IsCovering
                && UiSystem.Current.ActiveWidgets().Any(widget => widget is Button { IsUsable: true }))
            {
                isReady = true;
                Log.Info(ReadyLine);
            }
        }

        engine.Quit();
        return engine.Refusal;
    }

    /// <summary>Says on standard error and in the game's window why the game cannot go on, until the player quits.</summary>
    private static int Refuse(GameWindow window, StartupException refusal, ILogger log, CancellationToken stop)
    {
        Console.Error.WriteLine(refusal.Message);

        // The screen saves nothing, but a run claims a folder, so it gets one that it can throw away.
        var folder = Directory.CreateTempSubdirectory("vardel-refusal-");
        try
        {
            using var engine = VardelGame.Refuse(new EngineSetup { DataFolder = folder.FullName, Logger = log }, refusal);

            // A run refused before its first frame has not shown the icon yet, and the icon is content, read by an engine.
            window.SetIcon(Icon);
            Show(window, engine, stop);
            engine.Quit();
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return 1;
    }

    private static void Show(GameWindow window, GameEngine engine, CancellationToken stop)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !engine.QuitRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            window.Draw();
            lastFrame = now;
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
