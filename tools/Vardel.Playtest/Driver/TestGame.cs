using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Vardel.Server;

namespace Vardel.Playtest;

/// <summary>
/// The real game on a manual clock and a folder of its own. Any error in its log fails the step that caused it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int ServerPollMilliseconds = 8;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(30);

    private readonly TestGameOptions options;
    private GameEngine engine;
    private ProcessLink? link;
    private bool hasFailed;

    /// <summary>Starts the game as a new player's and runs its first frame.</summary>
    public TestGame(TestGameOptions? options = null)
    {
        this.options = options ?? new TestGameOptions();
        WallClock = new PlayerClock(Clock);
        Network = this.options.Network ?? new LocalNetwork(WallClock, log: Log);
        engine = Launch();
        Step();
    }

    /// <summary>The running engine. Asking for it also points the static services at this game, when several run.</summary>
    public GameEngine Engine
    {
        get
        {
            engine.MakeCurrent();
            return engine;
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vardel-game-").FullName;

    /// <summary>The true time, which only goes forward.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The computer's clock, which the game and the server in it read, and which the player may set.</summary>
    public PlayerClock WallClock { get; }

    /// <summary>The server the game talks to; it outlives restarts.</summary>
    public LocalNetwork Network { get; }

    public RecordingLogger Log { get; } = new();

    /// <summary>Off while a test provokes errors, which it then takes from the log.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>Whether the player dismisses every poster with Esc at once. Off for a scenario about posters.</summary>
    public bool ClosesAds { get; set; } = true;

    /// <summary>Runs before each of this game's frames.</summary>
    public Signal Stepping { get; } = new();

    /// <summary>Runs after each of this game's frames: the way to keep another player's game going beside it.</summary>
    public Signal Stepped { get; } = new();

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            DismissPoster();

            // A player's frames go on while a scene's first picture is made on other threads; these take no time, so wait.
            Graphics.FinishMakingAhead();
            Stepping.Raise();
            engine.Step(FrameSeconds);
            if (options.DrawsEveryFrame)
            {
                options.Window?.Draw();
            }

            Stepped.Raise();
            engine.MakeCurrent();
            if (FailsOnError)
            {
                ThrowLoggedErrors();
            }
        }

        return this;
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Lets time pass without playing the frames between, as when the game is held up, and then plays on to the next fixed
    /// step, in which the timers are looked at: not every frame has one.
    /// </summary>
    public TestGame Skip(TimeSpan time)
    {
        Clock.Advance(time);
        return Wait(Time.FixedDelta);
    }

    /// <summary>Puts the computer to sleep with the game open, then wakes it and plays on to the next fixed step.</summary>
    public TestGame Sleep(TimeSpan time)
    {
        WallClock.Sleep(time);
        return Wait(Time.FixedDelta);
    }

    /// <summary>Sets the computer's clock forward, or back for a negative time, while no time passes.</summary>
    public TestGame SetClock(TimeSpan by)
    {
        WallClock.Offset += by;
        return this;
    }

    public TestGame WaitUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}");

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        engine.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Waits for something that takes real time, since a server's answer cannot be hurried by stepping frames.</summary>
    public TestGame WaitForServer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!TryWaitUntil(condition, FrameSeconds))
        {
            Thread.Sleep(waited.Elapsed < ServerPatience ? ServerPollMilliseconds : throw Failure($"No answer brought {what}"));
        }

        return this;
    }

    /// <summary>Waits until the scene is the one being played and nothing on the screen is still moving.</summary>
    public TestGame WaitForScene(ScenesEnum scene) =>
        WaitUntil(() => Scenes.Active.Index == (int)scene
            && Scenes.Open.All(open => open.Index != (int)ScenesEnum.LoadingScene), 30, $"{scene}")
            .Settle();

    /// <summary>Quits in good order and starts again on the same folder.</summary>
    public TestGame Restart()
    {
        engine.Quit();
        return Kill();
    }

    /// <summary>Quits in good order, lets the world go on while the game is closed, and starts again on the same folder.</summary>
    public TestGame Restart(Action whileClosed)
    {
        engine.Quit();
        return Kill(whileClosed);
    }

    /// <summary>Dies without any quit hook and starts again on the same folder.</summary>
    public TestGame Kill(Action? whileClosed = null)
    {
        engine.Dispose();
        link?.Dispose();
        whileClosed?.Invoke();
        engine = Launch();
        return Step();
    }

    /// <summary>Marks a screen worth a photograph, once it has stopped moving.</summary>
    public TestGame Shoot(string name)
    {
        Settle();
        options.OnShot(name);
        return this;
    }

    /// <summary>An exception that also says where the player is and what he sees.</summary>
    public PlaytestException Failure(string message)
    {
        hasFailed = true;
        var controls = InSight<Widget>().Where(widget => widget.HandlesPointer).Select(widget => widget.Name).Distinct();
        return new PlaytestException(
            $"{message}\nScene: {Scenes.Active.Name}\nControls: {string.Join(", ", controls)}\n"
            + $"Texts: {string.Join(" | ", Texts)}");
    }

    public void Dispose()
    {
        engine.Quit();
        if (options.Network is null)
        {
            Network.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
        if (!hasFailed)
        {
            ThrowLoggedErrors();
        }
    }

    private GameEngine Launch()
    {
        var setup = new EngineSetup
        {
            DataFolder = Folder,
            Clock = WallClock,
            Logger = Log,
            Seed = options.Seed,
            Platform = Platform.Linux,
            Fonts = (ISystemFonts?)options.Window?.Fonts ?? new NoSystemFonts(),
        };
        setup.Services.With<INetwork>(link = new ProcessLink(Network));
        var launched = VardelGame.Create(options.Adjust(setup));
        Screen.Pixels = options.Window?.Size ?? Screen.ReferenceSize;
        return launched;
    }

    private void DismissPoster()
    {
        engine.MakeCurrent();
        if (ClosesAds && PosterScreen.IsOpen)
        {
            Feed.PressKey(Vardel.Engine.Key.Escape);
            Feed.ReleaseKey(Vardel.Engine.Key.Escape);
        }
    }

    private void ThrowLoggedErrors()
    {
        if (Log.ErrorCount > 0)
        {
            hasFailed = true;
            throw new PlaytestException($"The game logged an error:\n{string.Join("\n", Log.TakeErrors())}");
        }
    }
}
