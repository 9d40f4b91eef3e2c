using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Vardel.Engine.UI;

namespace Vardel.Engine;

/// <summary>One run of a game: it owns every object and all run-long state, and advances them a frame at a time.</summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly DataFolderLock folderLock;
    private bool disposed;

    /// <summary>Claims the data folder and becomes the calling thread's engine.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be written or another game is using it.</exception>
    public GameEngine(EngineSetup setup)
    {
        Setup = setup;
        folderLock = new DataFolderLock(setup.DataFolder);
        MakeCurrent();
    }

    /// <summary>The engine that the static services of this thread belong to.</summary>
    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineSetup Setup { get; }

    public ILogger Logger => Setup.Logger;

    /// <summary>Set once the game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public bool IsQuitting { get; private set; }

    /// <summary>What made the run unplayable, such as a fault in the content; the host tells the player once it has quit.</summary>
    public StartupException? Refusal { get; private set; }

    internal RunLocalStore Locals { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    /// <summary>Points this thread's static services at this engine, for callers that run several side by side.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Queues work for the start of the next frame. The one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame. All that it saves reaches the disk together, at its end.</summary>
    public void Step(float deltaSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(deltaSeconds);
        using var batch = SaveFolder.Current.BeginBatch();
        RunPosted();
        Scenes.Advance();

        // Before the input, which must never meet a half-started scene, and after it, for what a click has just made.
        Components.Start();
        Guard.Run(static () => UiSystem.Current.BeginFrame());
        Components.Start();

        while (Clock.TryBeginFixedStep())
        {
            Components.Run(FramePhase.FixedUpdate);
        }

        Components.Run(FramePhase.Update);
        Routine.StepAll();
        Tween.StepAll();
        PhysicsWorld.Current.Step();
        Components.Start();
        Components.Run(FramePhase.LateUpdate);
        Guard.Run(static () => UiSystem.Current.EndFrame());
    }

    /// <summary>Ends the run in good order: quit hooks, then every object, then the preferences.</summary>
    public void Quit()
    {
        if (IsQuitting || disposed)
        {
            return;
        }

        MakeCurrent();
        using (SaveFolder.Current.BeginBatch())
        {
            foreach (var component in Scenes.FindAll<Component>())
            {
                component.Run(FramePhase.Quit);
            }

            Guard.Run(Application.Quitting.Raise);
            IsQuitting = true;
            Scenes.DestroyEverything();
            Preferences.Flush();
        }

        // The last chance for what the disk refused earlier.
        SaveFolder.Current.Commit();
        Dispose();
    }

    /// <summary>Lets go of the run's resources. Without <see cref="Quit"/> first, this is what a killed process leaves.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        MakeCurrent();
        Locals.Dispose();
        folderLock.Dispose();
    }

    /// <summary>Ends the run, because it cannot go on without what the refusal names.</summary>
    internal void Refuse(StartupException refusal)
    {
        Refusal ??= refusal;
        QuitRequested = true;
    }

    private void RunPosted()
    {
        // Counted first, so that work which posts more work cannot hold the frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }
    }
}
