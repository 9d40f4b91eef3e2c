using Microsoft.Extensions.Time.Testing;

namespace Vardel.Engine.Tests;

/// <summary>A bare engine on a manual clock and a folder of its own. An error left in its log fails the test.</summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly EngineSetup setup;

    public TestEngine(Func<EngineSetup, EngineSetup>? adjust = null)
    {
        setup = new EngineSetup { DataFolder = Folder, Clock = Clock, Logger = Log, Seed = 1, Platform = Platform.Linux };
        setup = adjust?.Invoke(setup) ?? setup;
        Engine = new GameEngine(setup);
    }

    public GameEngine Engine { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vardel-test-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public RecordingLogger Log { get; } = new();

    public TestEngine Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Step(FrameSeconds);
        }

        return this;
    }

    public TestEngine Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Quits in good order and starts again on the same folder.</summary>
    public TestEngine Restart()
    {
        Engine.Quit();
        return Kill();
    }

    /// <summary>Dies without any quit hook and starts again on the same folder.</summary>
    public TestEngine Kill()
    {
        Engine.Dispose();
        Engine = new GameEngine(setup);
        return this;
    }

    public void Dispose()
    {
        Engine.Quit();
        Directory.Delete(Folder, recursive: true);
        Assert.True(Log.ErrorCount == 0, string.Join("\n", Log.Errors));
    }
}
